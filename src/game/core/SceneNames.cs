/*
 * Gives code one spelling for each scene name; Day, for example, stands for "mainGame".
 */
namespace Trovix.Core;

public static class SceneNames
{
    public const string Splash = "Splash";
    public const string Day = "mainGame";
    public const string Night = "NightMode";
    public const string TarvelRun = "TarvelIngame";
    public const string TarvelMenu = "TarvelMenu";
}

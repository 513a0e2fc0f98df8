namespace Trovix.Platform;

/// <summary>The system's browser, for the game's links.</summary>
public interface IBrowser
{
    /// <summary>Takes http and https addresses only. Gives the reason if the browser could not be asked, else null.</summary>
    string? Open(Uri address);
}

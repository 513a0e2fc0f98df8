/*
 * Names the animator states that PlayHand starts on an overlay's hand, grouped by gesture: taps on
 * one target, and drags from one to another.
 */
namespace Trovix.Screens;

/// <summary>The states of an overlay's hand.</summary>
public static class HandStates
{
    public const string Press = "buyButton";
    public const string Open = "boxOpen";
    public const string CallBack = "dragBack";
    public const string FirstMerge = "mergeCar";
    public const string SecondMerge = "merge_2";
    public const string Race = "dragCar";

    public static readonly IReadOnlyList<string> Taps = [Press, Open, CallBack];
    public static readonly IReadOnlyList<string> Drags = [FirstMerge, SecondMerge, Race];
}

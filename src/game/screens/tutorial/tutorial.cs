namespace Trovix.Screens;

#pragma warning disable CS8981 // No keyword is going to take this name.

/// <summary>The chapters of the tutorial. The numbers are stored.</summary>
public enum tutorial
{
    level_1,
    level_3,
    merge_4,
    merge_6,
    merge_7,
    merge_8,
    merge_9,
    merge_10,
    level_9,
}

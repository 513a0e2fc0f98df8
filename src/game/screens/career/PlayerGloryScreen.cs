/*
 * Shows how many trophies are won and lights that many pictures, at every showing of the page.
 */
using Trovix.Core;

namespace Trovix.Screens;

/// <summary>The trophy cabinet.</summary>
public sealed class PlayerGloryScreen() : CareerPage("Player_Glory_Screen")
{
    public Text collectedTropyCount = null!;

    /// <summary>The trophies, each dim until it is won.</summary>
    public Image[] tropies = null!;

    public void setTrophiesStatus()
    {
        // Trophies light in array order: a count of 3 whitens entries 0 to 2, and Take stops at
        // the array's end.
        foreach (var trophy in tropies.Take(Profile.trophiesCollected))
            trophy.Color = Color.White;
    }

    protected override void Fill()
    {
        collectedTropyCount.Value = Profile.trophiesCollected.Digits() + "/" + tropies.Length.Digits();
        setTrophiesStatus();
    }
}

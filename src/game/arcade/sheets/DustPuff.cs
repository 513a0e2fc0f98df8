namespace Trovix.Arcade;

/// <summary>Dust from a skidding wheel. It puffs three times, each a little lower on the screen, and is gone.</summary>
public abstract class DustPuff(float x) : SheetAnimation(new(1280, 800))
{
    private const int LastFrame = 24;

    private static readonly float[] Tops = [240, 300, 360];

    /// <summary>The puff that is playing has been counted.</summary>
    private bool onlyOnce;

    /// <summary>The puffs that have been played.</summary>
    private int counter;

    public void Restart()
    {
        resetValue();
        (counter, onlyOnce) = (0, false);
        TakePlace();
    }

    public override void Update()
    {
        base.Update();
        if (index == LastFrame && !onlyOnce)
        {
            counter++;
            TakePlace();
        }

        onlyOnce = index == LastFrame;
    }

    private void TakePlace()
    {
        Enabled = counter < Tops.Length;
        if (Enabled)
            DisplayCordSprite = Rect.At(x, Tops[counter], 200, 200);
    }
}

/// <summary>The left puff.</summary>
public sealed class dustEffectSprite() : DustPuff(450);

/// <summary>The right puff.</summary>
public sealed class dustEffectSprite2() : DustPuff(878);

namespace Trovix.Tests;

public sealed class ShippedSoundsTests
{
    private const double FullScale = 32768;
    private const int Millisecond = Synthesiser.SampleRate / 1000;

    public static TheoryData<string> Sounds => [.. AssetFolder.BesideProgram.List("Sounds", ".json")];

    [Theory]
    [MemberData(nameof(Sounds))]
    public void A_sound_is_audible_leaves_room_for_others_and_has_no_click(string path)
    {
        var recipe = Load(path);
        var clip = Synthesiser.Render(recipe);
        var isMusic = recipe.Loops && recipe.Seconds > 20;

        Assert.Equal(recipe.Seconds * Synthesiser.SampleRate, clip.Length, 0.5);
        Assert.InRange(clip.Chunk(100 * Millisecond).Max(Rms), 0.01, 0.25);
        // Music plays at half volume, so it and any two effects fit into full scale even if their peaks meet.
        Assert.InRange(Peak(clip), 0.05, isMusic ? 0.521 : 0.371);

        if (recipe.Loops)
        {
            // The step across the seam is no sharper than the sound on either side of it.
            var nearby = Math.Max(LargestStep(clip[..Millisecond]), LargestStep(clip[^Millisecond..]));
            Assert.InRange(Math.Abs(clip[0] - clip[^1]), 0, nearby);
        }
        else
        {
            Assert.Equal((0, 0), (clip[0], clip[^1]));
            // It has died away by itself, rather than being cut off by the closing fade.
            Assert.InRange(Rms(clip[^(20 * Millisecond)..]), 0, 0.002);
        }
    }

    [Fact]
    public void A_recipe_gives_the_same_samples_on_every_thread()
    {
        var recipe = Load("Sounds/levelUp");

        var clips = ParallelEnumerable.Range(0, 4).Select(_ => Synthesiser.Render(recipe)).ToList();

        Assert.All(clips, clip => Assert.Equal(clips[0], clip));
    }

    private static SoundRecipe Load(string path) => SoundRecipe.Parse(AssetFolder.BesideProgram.ReadText(path + ".json")!);

    private static double Peak(short[] samples) => Math.Max(samples.Max(), -samples.Min()) / FullScale;

    private static double Rms(short[] samples) => Math.Sqrt(samples.Average(sample => (double)sample * sample)) / FullScale;

    private static int LargestStep(short[] samples) => samples.Zip(samples[1..], (a, b) => Math.Abs(a - b)).Max();
}

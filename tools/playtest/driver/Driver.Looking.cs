namespace Trovix.Playtest;

public sealed partial class Driver
{
    public Sight Look() => Sight.Of(World);

    public bool Shows(string label) => Sight.LabelsOf(World).Any(run => Target.ReadsAs(run.Value, label));

    public void Expect(string label)
    {
        if (!Shows(label))
            throw new PlaytestException($"\"{label}\" is not shown; the labels are: {string.Join(" | ", Look().Texts)}");
    }

    /// <summary>Whether the target is shown and nothing covers it. It may still have to be scrolled into view.</summary>
    public bool CanTouch(Target target) => target.Candidates(World).Any(place => place.CanBeReached);

    /// <summary>The object that a target stands for, shown or not.</summary>
    public SceneObject Find(Target target) => target.Find(World).Object ?? throw new PlaytestException($"{target} is no object");

    public void Shot(string file)
    {
        (Options.Window ?? throw new PlaytestException("this driver has no window")).SavePng(World, file);
        FailOnErrors();
    }
}

/*
 * Checks by reflection and by name what the compiler cannot: that scenes are wired, pictures can
 * be drawn and names used in play lead to something. The first test builds the scenes, samples and
 * templates, lets SceneWalk list their components, and passes each one to UnsetFields,
 * UnboundButton and MissingStates. These yield texts, and an empty list is a pass. The other two
 * tests walk the asset folder and the game's data instead.
 */
using System.Reflection;
using System.Reflection.Emit;
using System.Text.Json;
using Svg.Skia;
using Trovix.Arcade;
using Trovix.Core;
using Trovix.Scenes;
using Trovix.Screens;
using Trovix.Services;

namespace Trovix.Tests;

/// <summary>Finds the dangling reference that would otherwise show only when a player reaches it.</summary>
public sealed class WiringTests
{
    [Fact]
    public void Every_scene_sample_and_template_is_wired_whole()
    {
        // A running game comes first because SceneWalk takes the Balance service from the current
        // world when it builds achievement rows.
        using var game = Driver.Start().WithCars().In(SceneNames.Day);
        // Samples may be null, and OfType drops such entries before the builders are called.
        // ToList then builds each tree once.
        var trees = GameSetup.Scenes.SelectMany(scene => (Func<SceneObject>?[])[scene.Build, scene.Samples])
            .Concat(RunTemplates.All.Select(template => template.Build))
            .Append(ResourceManager.LoadCanvasObject(PopupQueue.AchievementPopup))
            .OfType<Func<SceneObject>>()
            .Select(build => build())
            .ToList();

        var faults = trees.SelectMany(SceneWalk.ComponentsOf).SelectMany(component =>
            UnsetFields(component).Concat(UnboundButton(component)).Concat(MissingStates(component))
                .Select(fault => $"{component.GetType().Name} on {component.Object}: {fault}"));

        // A template that several components hold would repeat its faults, hence Distinct in the
        // message.
        Assert.True(!faults.Any(), string.Join('\n', faults.Distinct()));
    }

    [Fact]
    public void Every_picture_and_variant_can_be_drawn()
    {
        var assets = AssetFolder.BesideProgram;
        var resources = new Resources(assets);
        // List returns paths with the suffix cut off, so "cars/variants.json" arrives as "cars/",
        // and a key "red" in that file becomes the path "cars/red".
        var variants = assets.List("", "variants.json").SelectMany(folder =>
            JsonSerializer.Deserialize<Dictionary<string, JsonElement>>(assets.ReadText(folder + "variants.json")!)!
                .Keys.Select(name => folder + name));
        var files = assets.List("", ".svg").Where(path => !path.Contains("/templates/", StringComparison.Ordinal));

        Assert.All(files.Concat(variants), path =>
        {
            using var svg = new SKSvg();
            // A file that parses but draws nothing has an operation count of 0 and fails just as
            // one that yields no picture does.
            Assert.True(svg.FromSvg(resources.Sprite(path)!.Svg) is { ApproximateOperationCount: > 0 }, path);
        });
    }

    [Fact]
    public void What_is_looked_up_by_name_during_play_is_there()
    {
        using var game = Driver.Start().WithCars().In(SceneNames.Day);
        var (data, control) = (DataManager.Instance, new GameControl());
        // The ids run from 0 up to and including the count, so four track stripes need five
        // pictures, 0 to 4.
        string[] pictures =
        [
            .. data.carsInfo.SelectMany(car => (string[])["Sprites/cars/" + car.profileView, "Sprites/cars/" + car.topView]),
            .. Enumerable.Range(0, data._trackStripe.Count + 1).Select(id => "Sprites/Tracks/" + id),
            .. Enumerable.Range(0, data._discountCards.Count + 1).Select(id => "Sprites/DiscountCard/" + id),
            .. GameSetup.Scenes.Select(scene => scene.Backdrop!),
            .. PowerUpScript.Faces,
        ];
        // Reading the sounds from the property types means that a new AudioClip property on
        // GameControl is checked without a change here.
        var bank = typeof(GameControl).GetProperties().Where(property => property.PropertyType == typeof(AudioClip));

        Assert.All(pictures, path => Assert.NotNull(game.World.Resources.Sprite(path)));
        // Names come in order of value, and the range leaves out the lowest, for which no clip is
        // asked.
        Assert.All(Enum.GetNames<SOUND_CLIPS>()[1..], name => Assert.NotNull(ResourceManager.LoadSoundClip(name)));
        Assert.All(bank, sound => Assert.NotNull(sound.GetValue(control)));
        Assert.All(control.hurrayaudio, Assert.NotNull);
    }

    /// <summary>
    /// The nullable annotations are the rule: a null is a fault only where the field is declared
    /// not to hold one. For an array the element's annotation counts, so a null inside Text?[]
    /// passes and one inside Text[] is reported.
    /// </summary>
    private static IEnumerable<string> UnsetFields(Component component) => SceneWalk.FieldsOf(component)
        .Where(field =>
        {
            var promise = new NullabilityInfoContext().Create(field);
            var ofValue = field.GetValue(component) is Array ? promise.ElementType! : promise;
            return ofValue.ReadState == NullabilityState.NotNull && field.ValuesOf(component).Contains(null);
        })
        .Select(field => field.Name + " is not set");

    /// <summary>A button that shares its touches only shows them; the board acts for it.</summary>
    private static IEnumerable<string> UnboundButton(Component component) =>
        component is Button { SharesTouches: false } button && DoesNothing(button.Clicked) ? ["a press does nothing"] : [];

    /// <summary>
    /// A handler with an empty body compiles to nop and ret alone, so any other byte means that it
    /// does something. A null action counts as doing nothing, while a method without a readable
    /// body gets the benefit of the doubt.
    /// </summary>
    private static bool DoesNothing(Action? action) =>
        action?.Method.GetMethodBody()?.GetILAsByteArray()?.All(code => code == OpCodes.Nop.Value || code == OpCodes.Ret.Value)
        ?? action is null;

    /// <summary>
    /// Null state names are skipped, but a missing animator is a fault for each state it should
    /// play, since the comparison with true also fails on null.
    /// </summary>
    private static IEnumerable<string> MissingStates(Component component) =>
        from need in StatesPlayedBy(component)
        from state in need.States
        where state is not null && need.Animator?.Has(state) != true
        select $"there is no state '{state}'";

    /// <summary>
    /// The names repeat by hand what each component plays. A component that falls through to the
    /// last arm is not checked, so one that starts to play a state needs an arm here, and a renamed
    /// state has to be changed here as well.
    /// </summary>
    private static IEnumerable<(Animator? Animator, string?[] States)> StatesPlayedBy(Component component) => component switch
    {
        Animator animator => [(animator, [animator.Default])],
        GameScreen screen => [(screen.anim, [screen.Traits.OpeningClip, screen.Traits.ClosingClip])],
        MessageAlert toast => [(toast.anim, ["messagePopUp"])],
        WebViewManager portal => [(portal.anim, ["moreGames"])],
        Car car => [(car.startAnim, ["scaleEffect", "trail", "Car_Start"])],
        GadgetScript gadget => [(gadget.anim, ["light"])],
        TrashBox bin => [(bin.dustEffect, ["dust"])],
        StartRun pad => [(pad.anim, ["idle"])],
        TutorialOverlay overlay => [(overlay.anim, [.. HandStates.Taps, .. HandStates.Drags])],
        PimboInstructionScreen chapter =>
        [
            (chapter.ScreenAnim, ["pimbo_screen"]),
            (chapter.anim, [.. Chapters.All[(int)chapter.currentLevel].Steps.OfType<DialogueLine>().Select(line => line.Pose)]),
        ],
        Car_Script hero => [(hero.model, ["Standing", "vibrate", "Rotate"])],
        DummyCarscript dummy => [(dummy.model, ["Standing", "Rotate"])],
        PoliceScript police => [(police.Glove, ["Punch"])],
        GameControl control => [(control.cameraMoves, ["Countdown"])],
        BoxCollider { Object.Name: Names.Barricade } solid => [(solid.Object.TryGet<Animator>(), ["TrainBarricadeAnim_2"])],
        _ => [],
    };
}

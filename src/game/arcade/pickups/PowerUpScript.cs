/*
 * Picks a face at random when the box is created, and Fill then sets the texture and the matching
 * child mesh.
 */
namespace Trovix.Arcade;

/// <summary>Draws what a gift box holds, and shows it as the box's face.</summary>
public sealed class PowerUpScript : Component
{
    public const string Gun = "Textures/UI/GiftBox_laser";
    public const string Hover = "Textures/UI/GiftBox_hover";
    public const string Shield = "Textures/UI/shield";
    public const string RepairKit = "Textures/UI/repairKit";

    /// <summary>
    /// RepairKit is listed twice, so it fills two of the five places and an even pick gives it
    /// twice as often as any other face.
    /// </summary>
    public static readonly IReadOnlyList<string> Faces = [Gun, Hover, Shield, RepairKit, RepairKit];

    public void Fill(string face)
    {
        Object.Get<MeshView>().Material.Texture = World.Resources.Sprite(face);
        var isDefence = face is Shield or RepairKit;
        // Children are found by position: the first shows for Shield and RepairKit, the second for
        // Gun and Hover, so their order matters.
        Object.Children[0].Get<MeshView>().Enabled = isDefence;
        Object.Children[1].Get<MeshView>().Enabled = !isDefence;
    }

    protected override void OnCreate() => Fill(Dice.Pick(Faces));
}

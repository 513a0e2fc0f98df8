namespace Trovix.Arcade;

/// <summary>The way into space, and out again.</summary>
public sealed class TunnelSpaceCollider : Component
{
    /// <summary>The car is on a trip through space.</summary>
    public static ref bool inSpaceMode => ref RunValues.Of<Values>().InSpaceMode;

    /// <summary>The trips into space; after the first, the road leads through snow or desert.</summary>
    public static ref int spaceCount => ref RunValues.Of<Values>().SpaceCount;

    private sealed class Values
    {
        public bool InSpaceMode;
        public int SpaceCount;
    }
}

namespace Trovix.Arcade;

/// <summary>Marks the van.</summary>
public sealed class VanScript : Component;

/// <summary>Marks a barrier.</summary>
public sealed class wallScript : Component;

/// <summary>Marks a part of a traffic car.</summary>
public sealed class CarChildsScript : Component;

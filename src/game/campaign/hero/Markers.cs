/// <summary>Marks an object that deals damage. It has no behaviour: the harm is its <see cref="DestoryEffect"/>'s.</summary>
public sealed class GiveDamageScript : Component;

/// <summary>Marks a character that is being tried out. It has no behaviour.</summary>
public sealed class CharacterTest : Component;

namespace Spinhold.Engine;

/// <summary>Nothing below this object is drawn, or hit by the pointer, outside its rectangle.</summary>
public sealed class Clip : Widget;

namespace Spinhold.Engine;

/// <summary>
/// An unlit picture in the world that reaches from its centre by <paramref name="Right"/> and <paramref name="Up"/>.
/// </summary>
/// <param name="Picture">None gives a soft round spot.</param>
public readonly record struct Billboard(
    Vector3 Center, Vector3 Right, Vector3 Up, Color Color, Picture? Picture, bool Additive = false);

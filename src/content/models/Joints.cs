namespace Spinhold.Content;

/// <summary>The names of a figure's parts. Any model that uses them can play the <see cref="FigureClips"/>.</summary>
public static class Joints
{
    /// <summary>The whole figure, turning about its feet.</summary>
    public const string Body = nameof(Body);

    public const string Torso = nameof(Torso);
    public const string Head = nameof(Head);
    public const string ArmL = nameof(ArmL);
    public const string ArmR = nameof(ArmR);
    public const string LegL = nameof(LegL);
    public const string LegR = nameof(LegR);
    public const string Cape = nameof(Cape);
    public const string Weapon = nameof(Weapon);
    public const string OffHand = nameof(OffHand);
    public const string Orbit = nameof(Orbit);
}

using Spinhold.Desktop;

namespace Spinhold.Drive;

/// <summary>
/// How the pictures drawn in talks showed the two speakers together, as a person would judge them: overlapping where the
/// two cover the same thirtieth or more of the smaller one, and seen from behind where the camera stands so far round from
/// where a speaker looks that the face no longer shows.
/// </summary>
internal sealed class TalkReport
{
    // A face takes about a tenth of a figure, and a third of it covered is enough to see one speaker stand in the other;
    // a face that turns more than 100° away from the camera no longer shows.
    private const float Covering = 0.03f, FaceShows = -0.17f;

    private float overlap;

    public int Pictures { get; private set; }

    public int Overlapping { get; private set; }

    /// <summary>The share of the smaller speaker that the other covers, over every picture.</summary>
    public float MeanOverlap => Pictures == 0 ? 0 : overlap / Pictures;

    public float MostOverlap { get; private set; }

    public int FromBehind { get; private set; }

    /// <summary>
    /// The least that a speaker's face turned towards the camera: 1 where it looked straight at it, 0 in profile, −1 where
    /// the camera looked at the back of the head.
    /// </summary>
    public float LeastFacing { get; private set; } = 1;

    public void Add(FigureOverlap pair, SceneObject one, SceneObject other, Vector3 eye)
    {
        Pictures++;
        overlap += pair.Share;
        MostOverlap = MathF.Max(MostOverlap, pair.Share);
        if (pair.Share >= Covering) Overlapping++;
        var facing = MathF.Min(Facing(one, eye), Facing(other, eye));
        LeastFacing = MathF.Min(LeastFacing, facing);
        if (facing < FaceShows) FromBehind++;
    }

    /// <summary>How far a figure's face turns towards a point: the cosine of the angle between the two, on the ground.</summary>
    private static float Facing(SceneObject figure, Vector3 eye)
    {
        var (looks, toEye) = (figure.Transform.Forward with { Y = 0 }, (eye - figure.Transform.Position) with { Y = 0 });
        return looks == default || toEye == default ? 1 : Vector3.Dot(Vector3.Normalize(looks), Vector3.Normalize(toEye));
    }
}

/*
 * Drives the bulbs and the arrow from the wheel's angle, which each frame compares with the one
 * kept from the frame before. That old angle is replaced last, since both the distance turned and
 * the sector change need it.
 */
namespace Spinhold.Content;

/// <summary>Makes the bulbs chase as fast as the wheel turns and flash at a win, and lets each peg flick the arrow.</summary>
public sealed class WheelLights : Component
{
    private const float RestingBulbsPerSecond = 5, BulbsPerDegree = 0.035f, TrainLength = 4;
    private const float FlashesPerSecond = 7, FlickDegrees = 24, ArrowSpring = 12;

    public WheelManager Wheel = null!;
    public Image[] Bulbs = [];
    public RectTransform Arrow = null!;

    private float angle, chase, flick;

    protected override void OnAnimate()
    {
        var now = Wheel.Circle.Transform.LocalEulerAngles.Z;
        // The shorter way round, so passing zero does no harm: from 350 to 10 gives 20, not 340.
        var turned = MathF.Abs(Maths.Repeat(now - angle + 180, 360) - 180);
        chase = Maths.Repeat(chase + RestingBulbsPerSecond * Clock.Delta + BulbsPerDegree * turned, TrainLength);
        Light();

        flick *= 1 - Maths.Approach(ArrowSpring, Clock.Delta);
        if (SectorAt(now) != SectorAt(angle))
        {
            flick = -FlickDegrees;
            Speakers.Play(Sounds.Tick);
        }

        Arrow.LocalEulerAngles = new Vector3(0, 0, flick);
        angle = now;
    }

    /// <summary>
    /// Rounding puts the changes halfway between sector middles; with 12 sectors, 350 degrees
    /// rounds to 12, which wraps to 0.
    /// </summary>
    private int SectorAt(float degrees) =>
        (int)MathF.Round(Maths.Repeat(degrees, 360) * Wheel.Sectors.Length / 360) % Wheel.Sectors.Length;

    private void Light()
    {
        var won = Wheel.SectorLight.IsActive || UIGlobal.instance.Panels[HubPanel.CoinWin].IsActive;
        for (var i = 0; i < Bulbs.Length; i++)
        {
            // With chase at 0, the first four bulbs get 1, 0.94, 0.63 and 0.31.
            var brightness = won ? (i + (int)(Clock.Time * FlashesPerSecond)) % 2
                : 1.25f * (1 - Maths.Repeat(chase + i, TrainLength) / TrainLength);
            Bulbs[i].Color = Color.White.WithAlpha(Maths.Clamp01(brightness));
        }
    }
}

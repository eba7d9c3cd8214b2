/*
 * Watches the roulette window late in every frame and adds sound, blinking and confetti to its
 * spin. While the strip moves, FollowStrip ticks as slots pass the pointer; on the first frame
 * after it stops, Celebrate runs once if a prize is named. The fields must be set before the first
 * frame, and SlotPitch must be above zero.
 */
using Norvo.UI;

namespace Spinhold.Content;

/// <summary>Ticks and blinks as the roulette's slots pass, and throws confetti when the strip rests on a prize.</summary>
public sealed class RouletteEffects : Component
{
    private const float ShortestBlink = 0.09f;

    public RouletteWindow Window = null!;
    public Image Lamps = null!;
    public ParticleEmitter Confetti = null!;
    public float SlotPitch;

    private int slot;
    private float blinkedAt;
    private bool wasSpinning;

    protected override void OnLateFrame()
    {
        if (Window.IsAnimationNow) FollowStrip();
        else if (wasSpinning && Window.PrizeLabel?.Text.Length > 0) Celebrate();
        // Stored last, because the test above needs the previous frame's value. If the label is
        // still empty on the frame the spin ends, the confetti is skipped for that spin.
        wasSpinning = Window.IsAnimationNow;
    }

    private void FollowStrip()
    {
        var strip = Window.Scroller.Scroll;
        // Adds the length of the slots left out before the view, the scroll offset and half the
        // view to find the strip position under the pointer. At 500 with a pitch of 160, the slot
        // is 500 / 160 = 3.
        var underPointer = (int)((strip.UnseenBefore + strip.Offset + strip.ViewLength / 2) / SlotPitch);
        // A slot that passes too soon is not stored, so the next frame after the pause still sees
        // a difference and ticks. A fast spin therefore ticks at most about 11 times a second.
        if (underPointer == slot || Clock.UnscaledTime - blinkedAt < ShortestBlink) return;
        (slot, blinkedAt) = (underPointer, Clock.UnscaledTime);
        // A picture other than the first leads back to the first, so the lamps alternate.
        Lamps.Picture = RouletteArt.Lamps[Lamps.Picture == RouletteArt.Lamps[0] ? 1 : 0];
        Speakers.Play(Sounds.Tick);
    }

    private void Celebrate()
    {
        Confetti.Play();
        Speakers.Play(Sounds.Collect);
    }
}

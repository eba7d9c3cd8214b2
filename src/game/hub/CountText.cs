public static class CountText
{
    private const float Seconds = 0.5f;

    /// <summary>A timed sequence that runs a text from one number to another.</summary>
    public static IEnumerable<Wait> Between(Label text, double from, double to, string format)
    {
        for (var elapsed = 0f; elapsed < Seconds; elapsed += Clock.Delta)
        {
            text.Text = Math.Floor(double.Lerp(from, to, elapsed / Seconds)).ToString(format);
            yield return Wait.NextFrame;
        }

        text.Text = to.ToString(format);
    }
}

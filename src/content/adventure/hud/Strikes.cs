namespace Spinhold.Content;

/// <summary>Remembers, on the player, who struck them lately and from where, for the HUD to point the blows out.</summary>
public sealed class Strikes : Component
{
    /// <summary>How long a blow is pointed out.</summary>
    public const float Seconds = 1.5f;

    private const int Most = 8;

    private readonly List<(SceneObject By, Vector3 From, float At)> recent = [];

    public IReadOnlyList<(SceneObject By, Vector3 From, float At)> Recent => recent;

    /// <summary>What an attack sends to the one it hits.</summary>
    public void StruckBy(SceneObject striker)
    {
        recent.RemoveAll(blow => blow.By == striker);
        if (recent.Count == Most) recent.RemoveAt(0);
        recent.Add((striker, striker.Transform.Position, Clock.Time));
    }

    protected override void OnFrame()
    {
        for (var i = recent.Count - 1; i >= 0; i--)
        {
            if (Clock.Time - recent[i].At > Seconds) recent.RemoveAt(i);
        }
    }
}

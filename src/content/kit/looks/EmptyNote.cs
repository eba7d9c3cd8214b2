namespace Spinhold.Content;

/// <summary>Shows a note while a list has no active row.</summary>
public sealed class EmptyNote : Component
{
    // A list that is only waiting for the backend should not flash its note.
    private const float Patience = 0.35f;
    private const float RoomForPicture = 96;

    public SceneObject Content = null!;
    public SceneObject Note = null!;
    public SceneObject Picture = null!;

    private float emptyFor;

    protected override void OnEnable()
    {
        emptyFor = 0;
        Note.SetActive(false);
    }

    protected override void OnLateFrame()
    {
        emptyFor += Clock.UnscaledDelta;
        for (var i = 0; i < Content.Children.Count && emptyFor > 0; i++)
        {
            if (Content.Children[i].IsActiveSelf) emptyFor = 0;
        }
        Picture.SetActive(Note.Rect.Height >= RoomForPicture);
        Note.SetActive(emptyFor > Patience);
    }
}

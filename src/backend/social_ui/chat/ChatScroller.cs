namespace Norvo.Core;

/// <summary>The list of a chat's messages, which follows the newest one.</summary>
public sealed class ChatScroller : PreloadScroller<MessageBody>
{
    protected override float DeltaToPreload => 0.7f;

    public void PushNewMessage(MessageBody message)
    {
        PushNew(message);
        SetScrollPosition(0);
    }

    /// <summary>Scrolls to the newest message, whatever the position, once this frame's rows have their heights.</summary>
    public void SetScrollPosition(float position) => Run(ScrollToEnd());

    public void SetPoolCount(int count) => PoolCount = count;

    private IEnumerable<Wait> ScrollToEnd()
    {
        yield return Wait.EndOfFrame;
        LayoutGroup.Rebuild(Owner);
        Scroll.NormalizedPosition = Vector2.Zero;
    }
}

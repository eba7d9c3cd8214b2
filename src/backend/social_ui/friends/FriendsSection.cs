using Norvo.Core;
using Norvo.Scriptable;

namespace Norvo.UI;

public sealed class FriendsListScroller : PreloadScroller<NorvoFriendInfo>
{
    protected override float DeltaToPreload => 0.7f;
}

public sealed class MessageDialogScroller : PreloadScroller<MessageDialogObject>
{
    protected override float DeltaToPreload => 0.7f;
}

/// <summary>The list behind one tab of the friends window.</summary>
public abstract class FriendsSection : Component
{
    public abstract FriendsTabTitle TabTitle { get; }

    /// <summary>Opens the private chat with the player of this id.</summary>
    protected Action<string>? SelectChatAction { get; private set; }

    protected IFriends Friends => field ??= NorvoModule.Get<NorvoFriends>();

    protected static INorvoChat Chat => NorvoModule.Get<NorvoChat>();

    protected static FriendsPrefabs Prefabs => NorvoScriptable.Require<FriendsPrefabs>();

    /// <summary>Reads the list and shows it.</summary>
    public abstract void Display();

    /// <summary>Hides every row.</summary>
    public abstract void Clean();

    public void Hide() => Owner.SetActive(false);

    public void SetChatAction(Action<string>? action) => SelectChatAction = action;

    protected void Reload<TResult>(TResult change) => Display();
}

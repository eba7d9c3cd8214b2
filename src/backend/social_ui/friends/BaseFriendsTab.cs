namespace Norvo.UI;

public enum FriendsTabTitle { FRIENDS, REQUESTED, MESSAGES }

/// <summary>A tab of the friends window.</summary>
public sealed class BaseFriendsTab : BaseTab<string>
{
    public FriendsTabTitle TabTitle;

    protected override void OnStart() => TabObject = $"{TabTitle}";
}

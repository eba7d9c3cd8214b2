namespace Norvo.Scriptable;

public class ChatConfig : NorvoScriptable
{
    public int MaxMessageLength = 256;

    public override string ResourcePath => "Scriptable/Core/ChatConfig";
}

public enum AvatarDisplayOptions { ONLY_DEFAULT, LOAD_AVATAR_URL }

/// <summary>How the pictures of players and clans are shown.</summary>
public class ExamplesConfig : NorvoScriptable
{
    public AvatarDisplayOptions AvatarDisplay;
    public bool UseCacheForAvatars;
    public Picture DefaultAvatar = null!;
    public Picture DefaultClanAvatar = null!;

    public bool UseImageCache => UseCacheForAvatars;

    public override string ResourcePath => "Scriptable/Core/ExamplesConfig";
}

/// <summary>Colours for editing tools; the game does not read them.</summary>
public class EditorData : NorvoScriptable
{
    public Color AddColor;
    public Color AddPrizeColor;
    public Color RemoveColor;
    public Color SaveColor;
    public Color EditColor;
    public Color DuplicateColor;

    public override string ResourcePath => "Scriptable/Core/EditorData";
}

/// <summary>A backend setting for editing tools; the game does not read it.</summary>
public class PlayfabData : NorvoScriptable
{
    public bool EnableCustomCloudScript;

    public override string ResourcePath => "Scriptable/Core/PlayfabData";
}

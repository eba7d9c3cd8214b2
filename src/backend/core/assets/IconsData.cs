namespace Norvo.Scriptable;

public record IconData(string ID, Picture Sprite);

/// <summary>Pictures by id. A table lies under its class's name.</summary>
public abstract class IconsData : NorvoScriptable
{
    public List<IconData>? AllSprites;

    public override string ResourcePath => GetType().Name;

    public string EditorPath => "Assets/Norvo_External/Resources";

    public string EditorAssetName => ResourcePath + ".asset";

    /// <summary>The picture of the first entry with exactly this id, or none.</summary>
    public Picture? GetSprite(string? id) => string.IsNullOrEmpty(id) ? null : AllSprites?.Find(icon => icon.ID == id)?.Sprite;
}

/// <summary>By currency code and by currency-pack id.</summary>
public sealed class CurrencyIcons : IconsData;

/// <summary>By catalog item id.</summary>
public sealed class ItemsIcons : IconsData;

/// <summary>By task id.</summary>
public sealed class TasksIcons : IconsData;

using System.Text.Json;

namespace Spinhold.Server;

/// <summary>The numbers travel in an item's custom data.</summary>
internal enum ItemKind { Item = 0, Pack = 1, LootBox = 2 }

/// <summary>What a pack is unpacked into as soon as it is obtained.</summary>
internal sealed record PackContents(string[] Items, Dictionary<string, int> Currencies);

internal sealed record Drop(string Item, int Weight) : IWeighted;

/// <summary>Opening a box pays its currencies and draws <paramref name="Draws"/> times from its drops.</summary>
internal sealed record BoxContents(int Draws, Drop[] Drops, Dictionary<string, int> Currencies);

/// <summary>An entry of a catalog's title file.</summary>
internal sealed record CatalogItem(string Id, string Name, string Description, string Category)
{
    /// <summary>The catalog that lists it, filled in by that catalog.</summary>
    public string CatalogId { get; init; } = "";

    /// <summary>The client's record class for <see cref="Stats"/>.</summary>
    public string Class { get; init; } = "NorvoDefaultData";

    public Dictionary<string, JsonElement> Stats { get; init; } = [];

    /// <summary>Any one of them buys it; without any it is not for sale.</summary>
    public Dictionary<string, int> Prices { get; init; } = [];

    /// <summary>What the button of a currency pack says.</summary>
    public string? PriceTitle { get; init; }

    /// <summary>Makes it a consumable: each one obtained adds this many uses to the player's stack.</summary>
    public int? Uses { get; init; }

    public bool Equippable { get; init; }

    public PackContents? Pack { get; init; }

    public BoxContents? Box { get; init; }

    public ItemKind Kind => Box is not null ? ItemKind.LootBox : Pack is not null ? ItemKind.Pack : ItemKind.Item;

    /// <summary>The entry as <c>GetCatalogItems</c> shows it.</summary>
    public object Describe() => new
    {
        ItemId = Id,
        ItemClass = Class,
        CatalogVersion = CatalogId,
        DisplayName = Name,
        Description,
        Tags = new[] { Category },
        VirtualCurrencyPrices = Prices,
        CustomData = PriceTitle ?? CustomData(),
        IsStackable = Uses is not null,
        IsTradable = false,
        Consumable = new { UsageCount = Uses },
        Bundle = Pack is null ? null : new { BundledItems = Pack.Items, BundledVirtualCurrencies = Pack.Currencies },
        Container = Box is null
            ? null
            : new { ResultTableContents = Box.Drops.Select(drop => drop.Item), VirtualCurrencyContents = Box.Currencies },
    };

    private string CustomData()
    {
        var data = Stats.ToDictionary(stat => stat.Key, object (stat) => stat.Value);
        data["IsEquippable"] = Equippable;
        data["IsConsumable"] = Uses is not null;
        data["IsTradable"] = false;
        data["ItemType"] = (int)Kind;
        return Wire.ToText(data);
    }
}

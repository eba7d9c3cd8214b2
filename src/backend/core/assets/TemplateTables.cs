/*
 * Defines the base of all template tables and the tables for sign-in, shared interface parts,
 * currency, inventory, shop and similar features. A derived class adds only Template fields and
 * inherits its resource path, so a new table needs no path of its own but does need a resource
 * under its class name.
 */
namespace Norvo.Scriptable;

/// <summary>Names the window and row templates of one feature. A table lies at "Scriptable/" plus its class's name.</summary>
public abstract class TemplateTable : NorvoScriptable
{
    /// <summary>
    /// GetType gives the class of the object at run time, not TemplateTable, so a ShopPrefabs
    /// object answers "Scriptable/ShopPrefabs". Name leaves out the namespace, so two tables with
    /// the same class name in different namespaces would share one path.
    /// </summary>
    public override string ResourcePath => "Scriptable/" + GetType().Name;
}

public sealed class AuthPrefabs : TemplateTable
{
    /// <summary>
    /// Starts as null although the type says otherwise, as do the other template fields; reading
    /// one before it is assigned yields null.
    /// </summary>
    public Template LoginForm = null!;
    public Template RegisterForm = null!;
    public Template RecoveryForm = null!;
    public Template Background = null!;
}

public sealed class CommonPrefabs : TemplateTable
{
    public Template Canvas = null!;
    public Template BaseTab = null!;
    public Template IconsPanel = null!;
    public Template PurchaseButton = null!;
    public Template SimpleIcon = null!;
    public Template GameContext = null!;
}

public sealed class CurrencyPrefabs : TemplateTable
{
    public Template CurrencyPanel = null!;
    public Template CurrencyItem = null!;
    public Template CurrenciesPacks = null!;
    public Template CurrencyPackItem = null!;
    public Template CurrencySlot = null!;
}

public sealed class InventoryPrefabs : TemplateTable
{
    public Template Inventory = null!;
    public Template InventorySlot = null!;
}

public sealed class LootboxPrefabs : TemplateTable
{
    public Template LootBoxes = null!;
    public Template LootBoxSlot = null!;
    public Template LootBoxResult = null!;
}

public sealed class PopupPrefabs : TemplateTable
{
    public Template SimplePopup = null!;
    public Template YesNoPopup = null!;
    public Template UserInfoForm = null!;
    public Template ClanInfoForm = null!;
    public Template LoadingPopup = null!;
    public Template RewardPopup = null!;
}

public sealed class ProfilePrefabs : TemplateTable
{
    public Template ProfileIcon = null!;
    public Template AccountForm = null!;
}

public sealed class RoulettePrefabs : TemplateTable
{
    public Template RouletteWindow = null!;
    public Template RouletteSlot = null!;
}

public sealed class ShopPrefabs : TemplateTable
{
    public Template ItemsShop = null!;
    public Template CategoryTab = null!;
    public Template ShopItem = null!;
    public Template ShopPack = null!;
    public Template ShopLootBox = null!;
}

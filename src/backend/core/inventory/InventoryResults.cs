/*
 * Carries the answers of the inventory operations to their callbacks and events, each with a
 * success flag and an error beside its payload. The shared IResult shape lets generic helpers
 * handle them alike. In a default value IsSuccess is false and the lists are null despite their
 * non-nullable types, so a receiver has to check IsSuccess before it reads the payload.
 */
namespace Norvo;

public readonly record struct GetInventoryResult(
    bool IsSuccess, SimpleError Error, List<NorvoInventoryItem> AllItems,
    List<NorvoInventoryItem> EquippedItems, List<NorvoInventoryItem> NonEquippedItems, List<NorvoInventoryItem> EquippableItems,
    List<NorvoInventoryItem> TradableItems, List<NorvoInventoryItem> ConsumableItems) : IResult;

public readonly record struct GetInventoryLootboxesResult(
    bool IsSuccess, SimpleError Error, List<NorvoInventoryItem> Lootboxes) : IResult;

/// <summary>
/// InventoryItem can be null even on success, when the ID matched nothing in the refreshed cache.
/// </summary>
public readonly record struct GetInventoryItemResult(
    bool IsSuccess, SimpleError Error, NorvoInventoryItem? InventoryItem) : IResult;

public readonly record struct ConsumeInventoryItemResult(
    bool IsSuccess, SimpleError Error, string InventoryItemId, int CountLeft) : IResult;

public readonly record struct EquipInventoryItemResult(bool IsSuccess, SimpleError Error, string InventoryItemId) : IResult;

public readonly record struct SetInventoryDataResult(bool IsSuccess, SimpleError Error, string InventoryItemId) : IResult;

public readonly record struct InventoryItemGrandResult(
    bool IsSuccess, SimpleError Error, NorvoInventoryItem InventoryItem) : IResult;

public readonly record struct InventoryLootboxGrandResult(
    bool IsSuccess, SimpleError Error, NorvoInventoryItem InventoryItem) : IResult;

public readonly record struct OpenLootboxResult(
    bool IsSuccess, SimpleError Error, List<NorvoInventoryItem> GrantedItems, Dictionary<string, uint> Currencies) : IResult;

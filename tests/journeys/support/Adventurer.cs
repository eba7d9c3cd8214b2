using System.Text.Json.Nodes;

namespace Spinhold.Journeys;

/// <summary>Somebody who plays the adventure, as the swordsman with canvas windows or as the mage with immediate ones.</summary>
public sealed class Adventurer : IDisposable
{
    /// <summary>Starts a new game in the second slot, and hears the welcome out.</summary>
    /// <param name="window">Whether the game draws in a real window, so that what it draws can be counted.</param>
    public Adventurer(bool mage, bool window = false)
    {
        Driver = window ? new("--scene", "Title", "--window") : new("--scene", "Title");
        IsMage = mage;
        Do("click StartGameButton", "click LoadGame1");
        if (mage) Do("click PrevCharacter", "see Iris");
        Do("type charName Tam", "click NewGame", "scene Field1", "see A hero!", "listen");
    }

    public Driver Driver { get; }

    public bool IsMage { get; }

    public JsonNode Sheet => JsonNode.Parse(Do("sheet"))!;

    public JsonNode Whereabouts => JsonNode.Parse(Do("whereabouts"))!;

    public int this[string figure] => (int)Sheet[figure]!;

    public string Do(params string[] commands) => Driver.Do(commands);

    /// <summary>The same deed in the two kinds of window.</summary>
    public void Do(string[] onCanvas, string[] immediate) => Do(IsMage ? immediate : onCanvas);

    public string TalkTo(string name) => Do($"walk \"{name}\"", "key E", "listen");

    public int Count(int item)
    {
        var sheet = Sheet;
        var slot = sheet["itemSlot"]!.AsArray().GetValues<int>().ToList().IndexOf(item);
        return slot < 0 ? 0 : (int)sheet["itemQuantity"]![slot]!;
    }

    /// <summary>Fights and loots until a quest has come so far.</summary>
    public void Hunt(string foe, int quest, int count)
    {
        while ((int)Sheet["questProgress"]![quest]! < count) Do(
            $"slay \"{foe}\" {(IsMage ? "far" : "near")}", "wait 0.5", "loot");
    }

    /// <summary>Saves, changes the saved keys, and loads: the short way to a later part of the story.</summary>
    public void SkipAhead(params string[] keysAndValues)
    {
        Do("key Escape", "click SaveData");
        foreach (var change in keysAndValues) Do($"pref {change}");
        Do("wait 0.1", "key Escape", "click LoadData", "wait 0.5");
    }

    public void Dispose()
    {
        var errors = Driver.Process.Errors;
        Driver.Dispose();
        Assert.DoesNotContain("[Exception]", errors);
    }
}

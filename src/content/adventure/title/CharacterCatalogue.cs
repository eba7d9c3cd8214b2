/*
 * Turns each entry of Adventurers.All into a PlayerData for the title screen, once, at the first
 * read, and keeps the order, so an index means the same adventurer in both lists.
 */
namespace Spinhold.Content;

public static class CharacterCatalogue
{
    public static CharacterDataC Characters => field ??= new()
    {
        player =
        [
            .. Adventurers.All.Select(adventurer => new PlayerData
            {
                playerName = adventurer.Name,
                playerPrefab = adventurer.Template,
                characterSelectModel = adventurer.Model,
                description = Speaker.Pages(string.Join('\n', adventurer.Description))[0],
                guiDescription = adventurer.Portrait,
            }),
        ],
    };
}

namespace Spinhold.Content;

/// <summary>The event switches that the story uses. Saved games store them by number, so only append.</summary>
public enum StoryFlag
{
    Welcomed = 1, PipJoined, GateOpen, KingFallen, WheelWon, WheelHome, ChestOpened, WishMade, NestLooted,
    VaultLooted
}

/// <summary>The values of the one event variable, which counts the elder's quests.</summary>
public enum Chapter { Arrival, JellyCleared, KeyWon, SummerBack }

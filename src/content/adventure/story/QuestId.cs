namespace Spinhold.Content;

/// <summary>Positions in the quest catalogue. Saved games store them, so only append.</summary>
public enum QuestId { Slimes = 1, Boars, Goblins, King, Bones, Petals, Locket, Scrap, Spoon }

/*
 * Shows how a game defines its own item data: a subclass of NorvoItemData is found by its simple
 * name, which must equal the entry's ItemClass.
 */
namespace Norvo.Example;

public enum SwordHand { ONE_HAND_WEPOAN, TWO_HAND_WEAPON }

public class PotionData : NorvoItemData
{
    public int Health;
    public int Duration;
}

public class ShieldData : NorvoItemData
{
    public int Block;
    public int Armor;
    public int Bonus;
}

public class SwordData : NorvoItemData
{
    public string? Command;
    public int Attack;
    public float Speed;
    public int Bonus;
    public bool IsHeroic;
    public SwordHand Hand;
}

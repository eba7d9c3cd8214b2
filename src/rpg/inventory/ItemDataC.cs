public enum ItType { Usable, Equipment }

public enum EqType { Weapon, Armor, Accessory, Headgear, Gloves, Boots }

/// <summary>The item catalogue. An id is a place in one of its two lists, and 0 means nothing.</summary>
public sealed class ItemDataC
{
    public Usable[] usableItem = [new(), new(), new()];
    public Equip[] equipment = [new(), new(), new()];

    /// <summary>A pick-up that can be made to hold anything.</summary>
    public Template? pickUp;

    public Ware Of(ItType type, int id) => type == ItType.Usable ? usableItem[id] : equipment[id];

    public bool Knows(ItType type, int id) => id > 0 && id < (type == ItType.Usable ? usableItem.Length : equipment.Length);
}

/// <summary>What every entry of the catalogue has.</summary>
public abstract class Ware
{
    public string itemName = "";

    /// <summary>For the immediate-mode windows, and for the canvas ones.</summary>
    public Picture? icon, iconSprite;

    public Color spriteColor = Color.White;
    public Template? model;
    public string description = "", description2 = "", description3 = "";
    public int price = 10;

    public string Descriptions => Wording.Of("{0}\n\n{1}\n\n{2}", description, description2, description3);

    public void ShowOn(Image image) => (image.Picture, image.Color) = (iconSprite, spriteColor);
}

public sealed class Usable : Ware
{
    public int hpRecover, mpRecover;

    /// <summary>A gain for good.</summary>
    public int atkPlus, defPlus, matkPlus, mdefPlus;

    /// <summary>A material or a quest's item.</summary>
    public bool unusable;

    public string sendMsg = "";
}

public sealed class Equip : Ware
{
    public EqType EquipmentType;
    public int attack = 5;
    public int defense, magicAttack, magicDefense, hpBonus, mpBonus;
    public Resist statusResist = new();
    public bool canDoubleJump;
    public int autoGuard, drainTouch, mpReduce;

    /// <summary>Puts the model into every holder, not only the first.</summary>
    public bool assignAllWeapon = true;

    public bool canBlock;
    public int weaponType;
    public Template? attackPrefab;
    public AnimationClip?[] attackCombo = new AnimationClip?[3];
    public AnimationClip? idleAnimation, runAnimation, rightAnimation, leftAnimation, backAnimation;
    public AnimationClip? jumpAnimation, jumpUpAnimation, blockingAnimation;
    public whileAtk whileAttack;
    public float attackSpeed = 0.18f;
    public float attackDelay = 0.12f;
    public AudioClip? soundEffect;

    /// <summary>The ammunition, or 0.</summary>
    public int requireItemId;
}

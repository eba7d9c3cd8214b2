/// <summary>Something on the ground that the player takes by touching it.</summary>
public abstract class PickUp : Component, ITriggerEnter, ITriggerStay
{
    /// <summary>The seconds until it vanishes; 0 keeps it.</summary>
    public float duration = 30;

    /// <summary>What is removed when it is taken; its root unless set.</summary>
    public SceneObject? master;

    public Template? popup;

    private bool taken;

    public void OnEnter(Collider other)
    {
        if (taken || BagOf(other) is not { } bag || GiveTo(bag) is not { } text) return;
        taken = true;
        DamagePopupC.Show(popup, Transform.Position, Transform.Rotation, text);
        (master ?? Owner.Root).Destroy();
    }

    // What was refused is taken as soon as the player has made room, without stepping away and back.
    public void OnStay(Collider other)
    {
        if (BagOf(other) is { } bag && Fits(bag)) OnEnter(other);
    }

    /// <summary>Answers with the popup's text, or with nothing when the bag is full.</summary>
    protected abstract string? GiveTo(InventoryC bag);

    protected virtual bool Fits(InventoryC bag) => true;

    protected override void OnStart()
    {
        Owner.Get<Collider>()?.IsTrigger = true;
        if (duration > 0) (master ?? Owner.Root).Destroy(duration);
    }

    private static InventoryC? BagOf(Collider other) => other.Owner.Tag == Sides.Player ? other.Owner.Get<InventoryC>() : null;
}

public sealed class AddItemC : PickUp
{
    public int itemID;
    public int itemQuantity = 1;
    public ItType itemType;

    /// <summary>The item's name unless set.</summary>
    public string textPopup = "";

    protected override bool Fits(InventoryC bag) => bag.HasRoomFor(itemType, itemID);

    protected override string? GiveTo(InventoryC bag) => bag.Add(itemType, itemID, itemQuantity) ? null
        : textPopup == "" && bag.database.Knows(itemType, itemID) ? bag.database.Of(itemType, itemID).itemName : textPopup;
}

public sealed class AddCashC : PickUp
{
    public int cashMin = 10, cashMax = 50;

    protected override string GiveTo(InventoryC bag)
    {
        var amount = Dice.Range(cashMin, cashMax);
        bag.cash += amount;
        return $"Money {amount}";
    }
}

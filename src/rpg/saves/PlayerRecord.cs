/// <summary>A character in the preference store, under the keys of a save slot or of the death snapshot.</summary>
public readonly record struct PlayerRecord(string Prefix, string Suffix)
{
    public static readonly PlayerRecord DeathSnapshot = new("Temp", "");

    private delegate void Exchange(string key, ref int value);

    public string Name => PreferenceStore.GetString(KeyOf("Name"));

    public int Level => PreferenceStore.GetInt(KeyOf("PlayerLevel"));

    public int CharacterId => PreferenceStore.GetInt(KeyOf(IdKey));

    private string IdKey => this == DeathSnapshot ? "ID" : "PlayerID";

    public string KeyOf(string text) => Prefix + text + Suffix;

    public void Write(SceneObject player)
    {
        var record = this;
        PreferenceStore.SetString(KeyOf("Name"), player.Require<StatusC>().characterName);
        ExchangeAll(player, (key, ref value) => PreferenceStore.SetInt(record.KeyOf(key), value));
    }

    /// <summary>Makes the player what was written, fully rested.</summary>
    public void Restore(SceneObject player)
    {
        var (record, status) = (this, player.Require<StatusC>());
        status.characterName = Name;
        ExchangeAll(player, (key, ref value) => value = PreferenceStore.GetInt(record.KeyOf(key)));
        // Not written: the quest handed in last belongs to the play that is left behind, which may have handed in one
        // that this record has not.
        player.Get<QuestStatC>()?.lastCleared = 0;
        player.Get<InventoryC>()?.RefreshEquipment();
        player.Get<SkillWindowC>()?.AssignAllSkill();
        status.CalculateStatus();
        (status.health, status.mana) = (status.totalMaxHealth, status.totalMaxMana);
    }

    // One list of keys serves both directions, so that nothing can be written and not read back.
    private void ExchangeAll(SceneObject player, Exchange exchange)
    {
        ExchangeStats(player.Require<StatusC>(), exchange);
        if (player.Get<InventoryC>() is { } inventory) ExchangeGoods(inventory, exchange);
        if (player.Get<QuestStatC>() is { } quests)
        {
            ExchangeSized("QuestSize", "Questp", ref quests.questProgress, exchange);
            ExchangeSized("QuestSlotSize", "Questslot", ref quests.questSlot, exchange);
        }
        if (player.Get<SkillWindowC>() is not { } skills) return;
        ExchangeEach("Skill", skills.skill, exchange);
        ExchangeEach("SkillList", skills.skillListSlot, exchange);
    }

    private void ExchangeStats(StatusC status, Exchange exchange)
    {
        exchange(IdKey, ref status.characterId);
        exchange("PlayerLevel", ref status.level);
        exchange("PlayerATK", ref status.atk);
        exchange("PlayerDEF", ref status.def);
        exchange("PlayerMATK", ref status.matk);
        exchange("PlayerMDEF", ref status.mdef);
        exchange("PlayerEXP", ref status.exp);
        exchange("PlayerMaxEXP", ref status.maxExp);
        exchange("PlayerMaxHP", ref status.maxHealth);
        if (this != DeathSnapshot) exchange("PlayerHP", ref status.health);
        exchange("PlayerMaxMP", ref status.maxMana);
        exchange("PlayerSTP", ref status.statusPoint);
        exchange("PlayerSKP", ref status.skillPoint);
    }

    private static void ExchangeGoods(InventoryC inventory, Exchange exchange)
    {
        exchange("Cash", ref inventory.cash);
        ExchangeEach("Item", inventory.itemSlot, exchange);
        ExchangeEach("ItemQty", inventory.itemQuantity, exchange);
        ExchangeEach("Equipm", inventory.equipment, exchange);
        exchange("WeaEquip", ref inventory.weaponEquip);
        exchange("SubEquip", ref inventory.subWeaponEquip);
        exchange("ArmoEquip", ref inventory.armorEquip);
        exchange("AccEquip", ref inventory.accessoryEquip);
        exchange("BootsEquip", ref inventory.bootsEquip);
        exchange("GloveEquip", ref inventory.glovesEquip);
        exchange("HatEquip", ref inventory.hatEquip);
    }

    // An array never shrinks: the catalogue may have grown since the game was saved.
    private static void ExchangeSized(string sizeKey, string key, ref int[] values, Exchange exchange)
    {
        var size = values.Length;
        exchange(sizeKey, ref size);
        Array.Resize(ref values, Math.Max(size, values.Length));
        ExchangeEach(key, values, exchange);
    }

    private static void ExchangeEach(string key, int[] values, Exchange exchange)
    {
        for (var i = 0; i < values.Length; i++) exchange(key + i, ref values[i]);
    }
}

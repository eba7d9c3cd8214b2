/// <summary>What the player owns, as the preferences hold it. Every change is queued for upload.</summary>
public static class Holdings
{
    public static readonly SlotRow Buildings = new(Keys.HousePicture, 4);
    public static readonly SlotRow Guards = new(Keys.HeroVillage, 8);
    public static readonly SlotRow VipVillages = new(Keys.VIP, 4);

    public static int Coins => PreferenceStore.GetInt(Keys.Gold);

    /// <summary>The wheel's energy and its extra together.</summary>
    public static float Energy
    {
        get => PreferenceStore.GetFloat(Keys.WheelEnergy);
        set
        {
            PreferenceStore.SetFloat(Keys.WheelEnergy, value);
            ProgressSync.Save();
        }
    }

    public static int Shields
    {
        get => PreferenceStore.GetInt(Keys.Shields);
        set => Store(Keys.Shields, value);
    }

    /// <summary>The balance neither goes negative nor wraps around.</summary>
    public static void AddCoins(long amount) => Store(Keys.Gold, (int)Math.Clamp(Coins + amount, 0, int.MaxValue));

    private static void Store(string key, int value)
    {
        PreferenceStore.SetInt(key, value);
        ProgressSync.Save();
    }

    /// <summary>Numbered places that each hold a level or an id.</summary>
    public sealed class SlotRow(string prefix, int count)
    {
        public const int Empty = -1;

        private readonly string[] keys = [.. Enumerable.Range(0, count).Select(slot => prefix + slot)];

        public int Count => count;

        public int this[int slot]
        {
            get => PreferenceStore.GetInt(keys[slot], Empty);
            set => Store(keys[slot], value);
        }

        public bool Contains(int value)
        {
            for (var slot = 0; slot < count; slot++)
            {
                if (this[slot] == value) return true;
            }

            return false;
        }

        public int[] ToArray() => [.. Enumerable.Range(0, count).Select(slot => this[slot])];

        internal int[] AllEmpty() => [.. Enumerable.Repeat(Empty, count)];

        /// <summary>Writes every slot without queuing an upload.</summary>
        internal void Overwrite(int[] values)
        {
            foreach (var (slot, key) in keys.Index()) PreferenceStore.SetInt(key, values[slot]);
        }
    }
}

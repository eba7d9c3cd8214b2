/// <summary>The player's positions in the preference store.</summary>
public static class StoredPosition
{
    /// <summary>Where a retry begins: the last checkpoint, arrival or save.</summary>
    public static Vector3 Last
    {
        get => Read("");
        set => Write("", value);
    }

    public static Vector3 Read(string slot) => new(
        PreferenceStore.GetFloat("PlayerX" + slot),
        PreferenceStore.GetFloat("PlayerY" + slot),
        PreferenceStore.GetFloat("PlayerZ" + slot));

    public static void Write(string slot, Vector3 position)
    {
        PreferenceStore.SetFloat("PlayerX" + slot, position.X);
        PreferenceStore.SetFloat("PlayerY" + slot, position.Y);
        PreferenceStore.SetFloat("PlayerZ" + slot, position.Z);
    }
}

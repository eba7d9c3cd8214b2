/// <summary>Makes the place where the player touches it the one at which a retry begins.</summary>
public sealed class CheckPointC : Component, ITriggerEnter
{
    public void OnEnter(Collider other)
    {
        if (!other.IsPlayer()) return;
        PreferenceStore.SetInt("PreviousSave", SaveSlot.Marked);
        StoredPosition.Last = other.Transform.Position;
        Log.Info("Saved");
    }
}

/// <summary>Offers a message to its own object as the player's interaction, while the player stands in its trigger.</summary>
public sealed class ActivatorZone : Component, ITriggerEnter, ITriggerExit
{
    public string message = "";
    public string prompt = "";

    public void OnEnter(Collider other) => other.Owner.Get<AttackTriggerC>()?.GetActivator(Owner, message, prompt);

    public void OnExit(Collider other) => other.Owner.Get<AttackTriggerC>()?.RemoveActivator(Owner);
}

// The one thing nearby that the "e" key would use.
public sealed partial class AttackTriggerC
{
    public SceneObject? actvateObj;
    public string actvateMsg = "";
    public string buttonText = "";
    public bool showButton;
    public CanvasObj canvasElement = new();

    /// <summary>
    /// Everything that offers itself at once, as where a giver stands by a shop: "e" goes to the one the player faces.
    /// </summary>
    private readonly List<(SceneObject Host, string Message, string Button)> offers = [];

    private string Prompt => showButton ? Wording.Of("[E] {0}", buttonText) : "";

    /// <summary>Offers an interaction: "e" sends the message to the object. A mount's offer stays.</summary>
    public void GetActivator(SceneObject obj, string msg, string btn)
    {
        if (actvateObj.Exists() && actvateObj.Get<MountControllerC>() is not null) return;
        offers.RemoveAll(offer => offer.Host == obj);
        offers.Add((obj, msg, btn));
        SetActivator(obj, msg, btn);
    }

    public void RemoveActivator(SceneObject obj)
    {
        offers.RemoveAll(offer => offer.Host == obj);
        if (obj != actvateObj) return;
        SetActivator(null, "", "");
        ChooseFaced();
    }

    /// <summary>Of the offers still standing, the one the player faces most nearly becomes the activator.</summary>
    public void ChooseFaced()
    {
        if (offers.Count == 0) return;
        offers.RemoveAll(offer => !offer.Host.Exists() || !offer.Host.IsActive);
        if (offers.Count == 0 || (actvateObj.Exists() && actvateObj.Get<MountControllerC>() is not null)) return;
        var (best, turn) = (offers[0], float.MaxValue);
        foreach (var offer in offers)
        {
            var way = Owner.LevelWayTo(offer.Host);
            var off = way.LengthSquared() < 1e-4f
                ? 0
                : MathF.Acos(Math.Clamp(Vector3.Dot(Vector3.Normalize(way), Facing), -1, 1));
            if (off < turn) (best, turn) = (offer, off);
        }
        if (best.Host != actvateObj || best.Message != actvateMsg || best.Button != buttonText)
            SetActivator(best.Host, best.Message, best.Button);
    }

    private Vector3 Facing => Transform.Forward with { Y = 0 } is { } level && level.LengthSquared() > 1e-6f
        ? Vector3.Normalize(level)
        : Vector3.UnitZ;

    private void SetActivator(SceneObject? obj, string msg, string btn)
    {
        (actvateObj, actvateMsg, buttonText, showButton) = (obj, msg, btn, obj is not null);
        canvasElement.activatorText?.Text = Prompt;
    }

    private void OfferActivator()
    {
        if (actvateObj is { IsActive: false }) RemoveActivator(actvateObj);
        ChooseFaced();
        canvasElement.activatorButton?.SetActive(IsPrompting);
        canvasElement.aimIcon?.SetActive(IsAiming);
        if (Input.WasPressed(Key.E) && !Focus.IsTyping && actvateMsg != "" && !stat.freeze) actvateObj?.Send(actvateMsg);
    }

    public sealed class CanvasObj
    {
        public bool useCanvas;
        public SceneObject? activatorButton;
        public Label? activatorText;
        public SceneObject? aimIcon;
    }
}

using Norvo;

/// <summary>Shows the coin balance once the record has been read.</summary>
public sealed class GetData : Component
{
    public Label Gold = null!;

    protected override void OnCreate() => NorvoModule.Get<ProgressSync>().Download(OnGetData);

    private void OnGetData(bool understood)
    {
        if (understood) Gold.Text = Holdings.Coins.ToString();
    }
}

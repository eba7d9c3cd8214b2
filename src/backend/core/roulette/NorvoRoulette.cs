using Norvo.Playfab;

namespace Norvo;

/// <summary>The prize roulette. Its table and its draw are the backend's.</summary>
public interface IRoulette
{
    void GetRouletteTable(Action<GetRouletteTableResult>? callback = null);

    /// <summary>Items that are won appear with the next read of the inventory.</summary>
    void Spin(Action<SpinRouletteResult>? callback = null);
}

public class NorvoRoulette : NorvoModule, IRoulette
{
    private IFabRoulette FabRoulette = null!;
    private IProfile Profile = null!;

    public void GetRouletteTable(Action<GetRouletteTableResult>? callback = null) =>
        FabRoulette.GetRouletteTable(Profile.PlayerID,
            OnReply(callback, (RouletteTable table) => callback?.Invoke(new(true, default, table))), OnError(callback));

    public void Spin(Action<SpinRouletteResult>? callback = null) =>
        FabRoulette.SpinRoulette(Profile.PlayerID, OnReply(callback, (RoulettePosition won) =>
        {
            Get<NorvoCurrency>().RefreshAfter(won.Prize);
            callback?.Invoke(new(true, default, won));
        }), OnError(callback));

    protected override void Init()
    {
        FabRoulette = FabExecuter.Get<FabRoulette>();
        Profile = Get<NorvoProfile>();
    }
}

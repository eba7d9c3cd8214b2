namespace Norvo.Playfab;

/// <summary>Reads the texts that the title keeps for all players.</summary>
public interface IFabTitle
{
    void GetTitleData(string[] keys, Action<GetTitleDataResult>? onReply, OnFailure? onError);
    void GetTitleData(string key, Action<GetTitleDataResult>? onReply, OnFailure? onError);
}

public class FabTitleData : FabExecuter, IFabTitle
{
    public void GetTitleData(string[] keys, Action<GetTitleDataResult>? onReply, OnFailure? onError) =>
        Call("GetTitleData", new { Keys = keys }, onReply, onError);

    public void GetTitleData(string key, Action<GetTitleDataResult>? onReply, OnFailure? onError) =>
        GetTitleData([key], onReply, onError);
}

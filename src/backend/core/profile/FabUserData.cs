/*
 * Reads and writes one key at a time: reads send no PlayFabId, so they concern the signed-in
 * player, and writes send no Permission, which PlayFab treats as private.
 */
namespace Norvo.Playfab;

/// <summary>The player's own data, which other players can't read.</summary>
public class FabUserData : FabExecuter
{
    public void GetUserData(string dataKey, Action<GetUserDataResult>? onReply, OnFailure? onError) =>
        Call("GetUserData", new { Keys = new[] { dataKey } }, onReply, onError);

    public void UpdateUserData(string dataKey, string value, Action<EmptyResult>? onReply, OnFailure? onError) =>
        Call("UpdateUserData", new { Data = new Dictionary<string, string> { [dataKey] = value } }, onReply, onError);
}

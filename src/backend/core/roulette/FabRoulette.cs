/*
 * Passes the roulette's two requests to FabExecuter.Execute, each with the player's id as its only
 * argument.
 */
namespace Norvo.Playfab;

/// <summary>The cloud functions of the prize roulette.</summary>
public interface IFabRoulette
{
    void GetRouletteTable(string? profileID, OnExecuted? onReply, OnFailure? onError);
    void SpinRoulette(string? profileID, OnExecuted? onReply, OnFailure? onError);
}

public class FabRoulette : FabExecuter, IFabRoulette
{
    /// <summary>
    /// The anonymous member's name is the key that the function receives, so renaming ProfileID
    /// changes the request.
    /// </summary>
    public void GetRouletteTable(string? profileID, OnExecuted? onReply, OnFailure? onError) =>
        Execute(AzureFunctions.GetRouletteTableMethod, new { ProfileID = profileID }, onReply, onError);

    public void SpinRoulette(string? profileID, OnExecuted? onReply, OnFailure? onError) =>
        Execute(AzureFunctions.SpinRouletteMethod, new { ProfileID = profileID }, onReply, onError);
}

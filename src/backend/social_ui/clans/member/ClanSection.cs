namespace Norvo.UI;

/// <summary>A section of the clan window. It uses the id the next time it is shown.</summary>
public interface ISetClan
{
    string ClanID { get; }

    void SetClanID(string clanID);
}

/// <inheritdoc cref="ISetClan"/>
public abstract class ClanSection : ClanPart, ISetClan
{
    public string ClanID { get; protected set; } = "";

    public virtual void SetClanID(string clanID) => ClanID = clanID;

    /// <summary>Drops a failure, and an answer that arrives when the section is hidden or has another clan.</summary>
    protected Action<TResult> WhileShown<TResult>(Action<TResult> show) where TResult : IResult
    {
        var asked = ClanID;
        return result =>
        {
            if (result.IsSuccess && IsRunning && asked == ClanID) show(result);
        };
    }
}

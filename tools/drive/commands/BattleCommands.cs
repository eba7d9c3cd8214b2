namespace Spinhold.Drive;

internal sealed class BattleCommands(DrivenGame game) : CommandFamily(game)
{
    /// <summary>The heroes of a battle as this device sees them, by team.</summary>
    public string Heroes() => Answer.Json(
        from hero in World.FindAllByType<PlayerHealth>()
        orderby hero.TeamNumber
        select new
        {
            Team = hero.TeamNumber,
            hero.IsMine,
            hero.Transform.Position.X,
            hero.Transform.Position.Z,
            Health = hero.Owner.GetInChildren<TeamSlider>()?.Bar.Value,
            State = hero.Owner.Children[0].Require<Animator>().CurrentState,
        });
}

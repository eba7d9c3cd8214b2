namespace Spinhold.Content;

/// <summary>The VIP villages. A picture's name is its village's number, which is what the slots store.</summary>
public static partial class VipVillages
{
    public static readonly Picture[] All =
    [
        .. new Action<Pen>[]
        {
            MossyHollow, SunflowerFarm, PirateCove, FrostPeak, DesertOasis,
            MushroomGrove, EmberForge, CloudCastle, CoralLagoon, BlossomTemple,
            HauntedManor, CandyHills, JungleRuins, ClockworkTown, CrystalCavern,
            RaiderFjord, WizardsSpire, AutumnMill, MoonlitGlade, GoldenPalace,
        }.Select((draw, number) => Islet.Of(number, draw)),
    ];
}

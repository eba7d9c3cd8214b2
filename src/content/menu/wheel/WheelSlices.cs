using static Spinhold.Content.Palette;

namespace Spinhold.Content;

/// <summary>
/// The wheel's sectors, clockwise. The weights add up to 1000, and spins and surplus shields together give back about
/// four fifths of the energy that is bet.
/// </summary>
public static class WheelSlices
{
    public static readonly Slice[] All =
    [
        Coins("1K", 1_000, 150, MenuIcons.Coins, Violet),
        new("RAID", TypeObj.Attack, 60, SocialIcons.CrossedSwords, Danger, wheel => wheel.WinAttack),
        Coins("500", 500, 140, MenuIcons.Coin, Teal),
        new("x10", TypeObj.Spins, 70, MenuIcons.Bolt, Blue, wheel => wheel.WinSpinsWheel),
        Coins("2K5", 2_500, 100, MenuIcons.Pouch, Pink),
        new("Oops", TypeObj.Moneys, 60, MenuIcons.RainCloud, Iron, wheel => wheel.Fail),
        Coins("5K", 5_000, 60, MenuIcons.Sack, Go),
        new("RAID", TypeObj.Attack, 60, SocialIcons.CrossedSwords, Danger, wheel => wheel.WinAttack),
        Coins("1K5", 1_500, 120, MenuIcons.Coins, Violet),
        new("Chest", TypeObj.Chest, 50, ChestIcons.Wooden, Teal, wheel => wheel.WinChest),
        new("Shield", TypeObj.Shield, 110, MenuIcons.Shield, Energy, wheel => wheel.WinShield),
        Coins("25K", 25_000, 20, MenuIcons.Vault, Gold),
    ];

    /// <summary>How far clockwise from the top a sector is drawn, so that its stop angle brings it under the arrow.</summary>
    public static float AngleOf(int sector) => WheelManager.StopAngle(sector, All.Length);

    private static Slice Coins(string label, int gain, float weight, Picture icon, Color color) =>
        new(label, TypeObj.Moneys, weight, icon, color, wheel => wheel.WinCoinWheel, gain);

    public sealed record Slice(
        string Label, TypeObj Kind, float Weight, Picture Icon, Color Color, Func<WheelManager, Action> Reward, int Gain = 0);
}

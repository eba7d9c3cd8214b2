public enum TypeObj { Moneys, Chest, Spins, Attack, Shield }

/// <summary>One slice of the wheel.</summary>
public sealed class WheelSector
{
    public SectorEntry EntrySector = null!;
    public string Label = "";
    public int Gain = 100;
    public TypeObj ObjType;
    public Picture Icons = null!;

    /// <summary>The sector's weight in the draw.</summary>
    public float Probability = 100;

    public Action RewardCallback = null!;

    public float Percent => Probability / 100;

    public int CompareTo(WheelSector other) => Percent.CompareTo(other.Percent);
}

/// <summary>The picture and the text on a slice.</summary>
public sealed class SectorEntry : Component
{
    public Image ImgEntry = null!;
    public Label textEntry = null!;

    public void Show(WheelSector sector)
    {
        textEntry.Text = sector.Label;
        ImgEntry.Picture = sector.Icons;
        ImgEntry.Fit = sector.ObjType == TypeObj.Chest ? ImageFit.Stretch : ImageFit.Contain;
    }
}

/// <summary>One of the village's building slots, with its place in the view and its row in the building panel.</summary>
public sealed class Buildingvillage
{
    public const int TopLevel = 6;

    public int Slot;

    /// <summary>The base price.</summary>
    public int Value;

    public string Title = "";
    public Label TitleText = null!, PriceText = null!;

    /// <summary>The next stage, in the building panel.</summary>
    public Image Image = null!;

    /// <summary>One for each level from 0 to 6, as <see cref="ImageObject"/>.</summary>
    public Image[] Stars = [];

    public Picture[] ImageObject = [];

    /// <summary>The building in the view. Its object carries the animator whose flag "build" raises it.</summary>
    public Image SlotImage = null!;

    public SceneObject SlotSign = null!, AnimBuild = null!;
    public Button BtnBuild = null!;

    /// <summary>Nothing has been built here yet.</summary>
    public bool newBuild => level < 0;

    public int level => Math.Clamp(Holdings.Buildings[Slot], -1, TopLevel);
}

/// <summary>The settings of a camera that the player could turn. The campaign's camera keeps its angle.</summary>
public sealed class CameraScript : Component
{
    public float Sensi = 5;
    public float XROT;
}

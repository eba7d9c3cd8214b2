/// <summary>Lets a button open a web address.</summary>
public sealed class hyperlink : Component
{
    public void OpenURL(string link) => Machine.OpenAddress(new Uri(link));
}

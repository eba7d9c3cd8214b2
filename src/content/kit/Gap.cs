namespace Spinhold.Content;

/// <summary>The distances between things, in canvas units.</summary>
public static class Gap
{
    public const float Small = 8;
    public const float Medium = 16;
    public const float Large = 24;
    public const float Huge = 32;
}

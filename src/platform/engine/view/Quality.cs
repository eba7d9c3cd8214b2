namespace Spinhold.Engine;

public enum QualityLevel
{
    /// <summary>Only a round shadow under what moves.</summary>
    Low,

    /// <summary>The scenery casts shadows too.</summary>
    Medium,

    /// <summary>Everything casts a soft shadow of its own shape, and edges are smoothed.</summary>
    High,
}

public static class Quality
{
    public static QualityLevel Level { get; set; } = QualityLevel.Medium;
}

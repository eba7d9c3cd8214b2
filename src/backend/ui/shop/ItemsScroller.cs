using Norvo.Core;

namespace Norvo.UI;

/// <summary>The offers of one section of the shop.</summary>
public sealed class ItemsScroller : PreloadScroller<NorvoBaseItem>
{
    protected override float DeltaToPreload => 0.3f;
}

using Norvo.UI;
using static Spinhold.Content.ProfileTemplates;

namespace Spinhold.Content;

/// <summary>Another player's card.</summary>
public static class PlayerCardTemplate
{
    public static SceneObject Build() => Ui.Dialog<UserInfoForm>("Player", card =>
    [
        Ui.Row(
            card.AvatarDrawer = Avatar<AvatarDrawer>(120),
            Ui.Column(
                card.DisplayName = Ui.Title().Aligned(Anchor.Left),
                Ui.Row(Ui.Icon(Glyphs.Star, 36), card.Level = Ui.Heading().Tinted(Palette.Gold))
                    .Aligned(Anchor.Left).Spaced(Gap.Small)).Grow()),
        Ui.Well(Detail("Experience", card.Exp = Ui.Body()), Detail("Clan", card.Clan = Ui.Body())),
    ], width: 600);
}

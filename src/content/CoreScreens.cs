/*
 * Hands NorvoScriptable the factories for settings and template tables, which other code asks for
 * by type through Require. GameContent.Register calls it during start-up, so a screen whose table
 * is looked up that way needs its registration in place before it is shown.
 */
using Norvo.Scriptable;

namespace Spinhold.Content;

/// <summary>The configuration assets of the login and lobby screens.</summary>
public static class CoreScreens
{
    public static void Register()
    {
        NorvoScriptable.Register(() => new AuthData
        {
            PreloadAccountInfo = true,
            PreloadLevelData = true,
            PreloadCurrency = true,
            PreloadStatistics = true,
            PreloadInventory = true,
            PreloadUserData = true,
            AutoGenerateRandomNickname = true,
            RandomNamePrefix = "Hero",
            AutoLogin = true,
        });
        // SocialIcons is read inside the lambda, so these pictures are not touched before the
        // factory runs.
        NorvoScriptable.Register(() => new ExamplesConfig
        {
            AvatarDisplay = AvatarDisplayOptions.LOAD_AVATAR_URL,
            UseCacheForAvatars = true,
            DefaultAvatar = SocialIcons.Avatar,
            DefaultClanAvatar = SocialIcons.Crest,
        });
        // Nothing is set here, so chat runs on the defaults of ChatConfig.
        NorvoScriptable.Register(() => new ChatConfig());

        // Each table is passed without being called here, like the lambdas above.
        NorvoScriptable.Register(CommonTemplates.Table);
        NorvoScriptable.Register(PopupTemplates.Table);
        NorvoScriptable.Register(LoginTemplates.Table);
        NorvoScriptable.Register(ProfileTemplates.Table);
        NorvoScriptable.Register(CurrencyTemplates.Table);
        NorvoScriptable.Register(ShopTemplates.Table);
        NorvoScriptable.Register(InventoryTemplates.Table);
        NorvoScriptable.Register(LootBoxTemplates.Table);
        NorvoScriptable.Register(RouletteTemplates.Table);
    }
}

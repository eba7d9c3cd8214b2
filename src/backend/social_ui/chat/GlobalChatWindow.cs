/*
 * Builds a tab for each chat title and shows the selected room in one shared ChatView. Selecting a
 * tab stores the room and opens it if the window is running; otherwise OnEnable opens it later.
 */
using Norvo.Scriptable;

namespace Norvo.UI;

public sealed class ChatTab : BaseTab<string>;

/// <summary>The rooms that are open to everyone, each behind a tab.</summary>
public sealed class GlobalChatWindow : Component
{
    public ChatView ChatUI = null!;
    public ToggleGroup CategoryGroup = null!;
    public SceneObject TitlesRoot = null!;

    private ChatInstance? ActiveChat;

    public ChatTitle SelectedChat { get; private set; }

    private static INorvoChat Chat => NorvoModule.Get<NorvoChat>();

    public void OnTitleSelected(string title)
    {
        // The tab hands back its title as text, which must name a ChatTitle in any letter case, or
        // Parse throws.
        SelectedChat = Enum.Parse<ChatTitle>(title, ignoreCase: true);
        ActiveChat = Chat.GetOrCreateChat(SelectedChat);
        if (IsRunning) ChatUI.Init(ActiveChat);
    }

    protected override void OnCreate()
    {
        var template = NorvoScriptable.Require<CommonPrefabs>().BaseTab;
        foreach (var (index, title) in Chat.GetChatTitles().Index())
        {
            // The last argument is true for the first title alone.
            template.Instantiate(TitlesRoot).Require<ChatTab>().Join(CategoryGroup, $"{title}", OnTitleSelected, index == 0);
        }
    }

    protected override void OnEnable()
    {
        // ChatView drops its stream when it is hidden, so the remembered room must be opened again
        // at each showing.
        if (ActiveChat is not null) ChatUI.Init(ActiveChat);
    }
}

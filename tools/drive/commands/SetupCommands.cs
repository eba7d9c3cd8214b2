namespace Spinhold.Drive;

/// <summary>Short cuts that a player does not have.</summary>
internal sealed class SetupCommands(DrivenGame game) : CommandFamily(game)
{
    /// <summary>A key keeps its kind of value; a new one is a whole number, a fraction or a text as the value reads.</summary>
    public object? Pref(string key, string? value = null)
    {
        var held = PreferenceStore.Get(key);
        if (value is null) return held;

        if (held is null or int && int.TryParse(value, out var whole)) PreferenceStore.SetInt(key, whole);
        else if (held is null or float && float.TryParse(value, out var fraction)) PreferenceStore.SetFloat(key, fraction);
        else if (held is null or string) PreferenceStore.SetString(key, value);
        else throw new CommandFailure($"{key} holds another kind of value: {held}");
        return PreferenceStore.Save() ? null : throw new CommandFailure("the preferences cannot be saved");
    }

    public void Load(string name)
    {
        if (Scenes.Find(name) is null) throw new CommandFailure($"there is no scene \"{name}\"");
        Scenes.Load(name);
        Game.EnterScene();
    }

    /// <summary>Calls a public operation of the components on the active object of this name.</summary>
    public void Send(string name, string operation)
    {
        (World.FindByName(name) ?? throw new CommandFailure($"there is no object \"{name}\"")).Send(operation);
        Game.Settle();
    }

    /// <summary>Puts a template from the resources into the scene.</summary>
    public void Spawn(string path)
    {
        var template = Resources.Load<Template>(path) ?? throw new CommandFailure($"there is no template \"{path}\"");
        template.Instantiate();
        Game.Settle();
    }
}

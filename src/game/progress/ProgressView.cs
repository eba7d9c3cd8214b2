using Norvo;

/// <summary>A component that shows stored progress, and shows it again when a download replaces it.</summary>
public abstract class ProgressView : Component
{
    protected abstract void ShowProgress();

    protected override void OnCreate() => NorvoModule.Get<ProgressSync>().Loaded += ShowProgress;

    protected override void OnDestroy() => NorvoModule.Get<ProgressSync>().Loaded -= ShowProgress;
}

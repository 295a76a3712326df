using ZelkorCoroutine;
using ZelkorNavigation.Models;

namespace ZelkorNavigation;

/// <summary>A manager whose requests wait for their turn, and are held back while a screen that bars them is shown.</summary>
public abstract class WaitingListManager<TParams> : ContentManagerBase
    where TParams : WaitingParams
{
    /// <summary>The content types that cannot be requested again while they are shown or waiting.</summary>
    public IReadOnlyList<string> NoDuplicateList { get; init; } = [];

    public bool IsQueueStackEmpty => WaitStackQueue.Count == 0;

    protected StackQueue<ViewInfo> WaitStackQueue { get; } = new();

    /// <summary>The master switch: while it is off nothing that waits opens.</summary>
    protected abstract bool IsOpeningAllowed { get; }

    /// <summary>For each screen, the content types that it holds back while it is active.</summary>
    protected abstract Dictionary<string, string[]> BlackList { get; }

    /// <summary>The manager whose active screen is looked up in <see cref="BlackList"/>.</summary>
    protected abstract ContentManagerBase Gatekeeper { get; }

    private string RoutineKey => field ??= $"{GetType().Name}.{nameof(OpenFromQueue)}";

    /// <summary>Asks for a view, which opens at the end of the next frame at the earliest.</summary>
    public void Register(TParams request)
    {
        var type = request.ContentType;
        if (NoDuplicateList.Contains(type) && (CompareActiveContentType(type) || ExistsInQueue(type)))
            return;
        OnIncoming();
        if (IsBlacklisted(request) || !ShouldOpen(shouldRegister: false))
            request.NavigationType = NavigationType.Stack;
        if (request.NavigationType == NavigationType.Stack)
            WaitStackQueue.Push(ViewInfo.CreateOpenInfo(request));
        else
            WaitStackQueue.Enqueue(ViewInfo.CreateOpenInfo(request));
        RestartQueue();
    }

    public bool ExistsInQueue(string contentType) =>
        WaitStackQueue.Any(entry => entry.Params.ContentType == contentType);

    public void EmptyQueue() => WaitStackQueue.Clear();

    /// <summary>Passes the click to the active view, which closes only while its close button shows.</summary>
    public void CloseButtonClicked() => (ActiveView as DialogView)?.CloseButtonClicked();

    protected virtual void OnIncoming() { }

    protected abstract bool IgnoresBlackList(TParams request);

    /// <summary>Opens the front entry, or announces that there is none.</summary>
    protected abstract void OpenNext(bool skipAnimations);

    protected override void ContentClosed(bool isSuccess)
    {
        base.ContentClosed(isSuccess);
        CoroutineController.DoAfterFixedUpdate(() => RestartQueue());
    }

    protected override void OnDestroy() => CoroutineController.StopCoroutine(RoutineKey);

    protected void RestartQueue(bool skipAnimations = false)
    {
        if (!IsDestroyed)
            CoroutineController.StartCoroutine(OpenFromQueue(skipAnimations), RoutineKey, overrideIfExists: true);
    }

    private IEnumerator<Wait> OpenFromQueue(bool skipAnimations)
    {
        while (!ShouldOpen(shouldRegister: true))
            yield return Wait.EndOfFrame;
        yield return Wait.EndOfFrame;
        if (ActiveView is null)
            OpenNext(skipAnimations);
    }

    private void ResumeQueue(string contentType)
    {
        Gatekeeper.Opening -= ResumeQueue;
        RestartQueue();
    }

    /// <param name="shouldRegister">Whether a list that is held back sleeps until the gatekeeper shows another screen.</param>
    private bool ShouldOpen(bool shouldRegister)
    {
        var front = WaitStackQueue.PeekStack()?.Params;
        if (IsOpeningAllowed && front is not null && IgnoresBlackList(front))
            return true;
        if (!IsBlacklisted(ActiveParams) && !IsBlacklisted(front))
            return IsOpeningAllowed;
        if (shouldRegister)
        {
            Gatekeeper.Opening += ResumeQueue;
            CoroutineController.StopCoroutine(RoutineKey);
        }
        return false;
    }

    private bool IsBlacklisted(ContentParams? request) =>
        request is not null
        && Gatekeeper.ActiveView is { } screen
        && BlackList.TryGetValue(screen.ContentType, out var barred)
        && barred.Contains(request.ContentType);

    protected sealed record ViewInfo(TParams Params, bool Restore, object? RestoreArgs)
    {
        public static ViewInfo CreateOpenInfo(TParams request) => new(request, Restore: false, RestoreArgs: null);

        public static ViewInfo CreateRestoreInfo(TParams last, object? restoreArgs) =>
            new(last, Restore: true, restoreArgs);
    }
}

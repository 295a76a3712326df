/*
 * Starts the skill lesson from a level start, once the remote settings are ready and the panel has
 * skills. If the offline-earnings lesson is still due, TriggerIfDue waits for that popup to close
 * and triggers then. Disposing the sequence drops the wait.
 */
using Velmora.Scripts.Models;
using Velmora.Tutorial.StepSystem.Data;
using Velmora.Tutorial.StepSystem.Sequences.Abstract;
using Velmora.UI;
using ZelkorGM;
using ZelkorNavigation;
using ZelkorNavigation.Models;

namespace Velmora.Tutorial.StepSystem.Sequences;

/// <summary>Leads through the skill popup once skills unlock. An offline-earnings lesson that is due goes first.</summary>
public sealed class SkillSequence() : YardSequence(TutorialSequenceType.SkillSequence)
{
    private PopupView? _offlineEarningsPopup;

    /// <summary>
    /// With four steps, a saved index of 3 completes the lesson here. Complete also disposes the
    /// sequence, and base.OnInitialize is not called.
    /// </summary>
    protected override void OnInitialize(TutorialSequenceData data)
    {
        // The last step only closes the popup, which the restart has done.
        if (data.ActiveStepIndex == Steps.Count - 1)
            Complete();
        else
            base.OnInitialize(data);
    }

    protected override void OnLevelStarted() => ZelGm.RemoteSettings.DoAfterInitialized(TriggerIfDue);

    protected override void OnDispose()
    {
        base.OnDispose();
        StopAwaitingPopup();
    }

    private void TriggerIfDue()
    {
        // A level may start while an earlier wait is still on; without this the handler would be
        // attached twice.
        StopAwaitingPopup();
        if (!InGamePanel.HasSkills)
            return;
        if (
            InGamePanel.HasOfflineEarnings
            && !Player.TutorialSaveData.IsSequenceCompleted(TutorialSequenceType.OfflineEarningsSequence)
        )
        {
            _offlineEarningsPopup = Nav.Popup.GetPopupView(GameContentTypes.OfflineEarningsPopup);
            _offlineEarningsPopup.Closed += OnOfflineEarningsClosed;
        }
        else
            Trigger();
    }

    /// <summary>
    /// Triggers whatever isSuccess says, as only the free screen matters.
    /// </summary>
    private void OnOfflineEarningsClosed(bool isSuccess)
    {
        StopAwaitingPopup();
        Trigger();
    }

    private void StopAwaitingPopup() => _offlineEarningsPopup?.Closed -= OnOfflineEarningsClosed;
}

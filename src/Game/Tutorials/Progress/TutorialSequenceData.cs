using Newtonsoft.Json;

namespace Velmora.Tutorial.StepSystem.Data;

/// <summary>How far the player has come in one tutorial sequence.</summary>
public sealed class TutorialSequenceData
{
    public TutorialSequenceType Id { get; init; }
    public bool IsCompleted { get; set; }

    /// <summary>The step that was started last.</summary>
    public int ActiveStepIndex { get; set; } = -1;

    /// <summary>Whether the sequence has paid what it gives for its lesson. A lesson that is started again pays no more.</summary>
    [JsonProperty(DefaultValueHandling = DefaultValueHandling.Ignore)]
    public bool IsMoneyGranted { get; set; }

    [JsonIgnore]
    public bool IsValid => ActiveStepIndex >= 0;
}

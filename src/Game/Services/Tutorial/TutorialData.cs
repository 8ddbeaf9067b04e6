namespace Ruzo.Model;

/// <summary>The tutorials that the player has completed; a missing key has not been.</summary>
public sealed class TutorialData
{
    public Dictionary<HardTutorialTypeEnum, bool> hardTutorialFinishDict = [];
    public Dictionary<TutorialPositionEnum, bool> softTutorialFinishDict = [];

    /// <summary>The explore hint was tapped and the exploration help is still to be shown.</summary>
    public bool needExploreTutorial;
}

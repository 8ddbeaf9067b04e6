namespace Tarnoly.Workbench;

/// <summary>
/// A player who answers every guest that asks for a word, with each answer in turn, through the window to its close,
/// and counts the answers given.
/// </summary>
/// <param name="talkEveryMs">The wait between two talks, cut short from the rules' to this where a run wants many.</param>
public sealed class TalkAnswerer(int? talkEveryMs = null)
{
    int talks;

    /// <summary>The talks answered, by the answer given.</summary>
    public SortedDictionary<GuestTalkChoiceEnum, int> Answered { get; } = [];

    public string Summary => string.Join(", ", Answered.Select(each => $"{each.Key} {each.Value}"));

    GuestTalkChoiceEnum Next => GuestTalks.Answers[talks % GuestTalks.Answers.Count].Answer;

    /// <summary>
    /// Leaves whatever is on the screen for the guest that asks, in whichever restaurant, and answers it; the answer
    /// given, or null when no guest asks or none could be answered.
    /// </summary>
    public GuestTalkChoiceEnum? AnswerAsking(Playthrough game, Random random)
    {
        if (
            talkEveryMs is { } every
            && GuestTalkMgr.instance is { stateEnum: GuestTalkStateEnum.COUNT_DOWN } talk
            && UserSvr.INSTANCE.GetLevel() > 1
        )
            talk.talkInterval = Math.Min(talk.talkInterval, every);
        // One talk is offered at a time, and the manager knows when a guest has it: no need to look for the guest.
        if (GuestTalkMgr.instance is not { stateEnum: GuestTalkStateEnum.WAIT_TALKING })
            return null;
        return Note(game.AnswerAsking(Next, random));
    }

    /// <summary>Answers a guest whose bubble a tap reaches.</summary>
    public GuestTalkChoiceEnum? Answer(Playthrough game, Guest asking) => Note(game.AnswerTalk(asking, Next));

    GuestTalkChoiceEnum? Note(GuestTalkChoiceEnum? given)
    {
        if (given is { } answer)
        {
            talks++;
            Answered[answer] = Answered.GetValueOrDefault(answer) + 1;
        }
        return given;
    }
}

using System.Collections.Immutable;

namespace Gigglewick.Playtest;

/// <summary>What holds for every level. Each rule lists the ways in which a surveyed level breaks it.</summary>
public static class LevelRules
{
    public static readonly ImmutableArray<Func<Survey, IEnumerable<string>>> All =
    [
        EveryRouteEndsInSuccess, EveryVideoCardIsAnswered, NoErrorIsLogged, EveryStepHasAQuestion, EveryCardHasAPicture,
        EveryTriggerIsKnown, ThereIsAPhoto, StopsShowTheirSubjects, TheVictimStaysInFrame, NoTimeIsDead, TheHudClearsHisHead,
        EverySlotIsFilled, ContactsAreSeen, NothingComesOrGoesUnseen,
    ];

    public static IEnumerable<string> EveryRouteEndsInSuccess(Survey survey) => Failures(survey, withVideoCard: false);

    public static IEnumerable<string> EveryVideoCardIsAnswered(Survey survey) => Failures(survey, withVideoCard: true);

    /// <summary>Other than those in <see cref="IntendedErrors"/>.</summary>
    public static IEnumerable<string> NoErrorIsLogged(Survey survey) =>
        from run in survey.Playthroughs
        from error in run.Errors
        where !IntendedErrors.Includes(survey.Level, error)
        group run by error into runs
        select $"playing {runs.First().Name} logs the error: {runs.Key}";

    public static IEnumerable<string> EveryStepHasAQuestion(Survey survey) => survey.Narrative is null
        ? ["its questions are missing or malformed"]
        : survey.Playthroughs.SelectMany(run => run.Errors).Where(error => error.Contains("has no question for step")).Distinct();

    public static IEnumerable<string> EveryCardHasAPicture(Survey survey) =>
        from question in survey.Narrative?.questions ?? []
        from card in question.Answers
        where card is { correctness: not Correctness.DISABLED, itemSprite: null }
        select $"the card \"{card.itemName}\" of \"{question.question}\" has no picture";

    /// <summary>Scripts send one trigger to several animators; it is enough that one of them knows it.</summary>
    public static IEnumerable<string> EveryTriggerIsKnown(Survey survey) =>
        from sent in survey.Triggers
        group sent by sent.Name into trigger
        where !trigger.Any(sent => sent.IsKnown)
        select $"the trigger \"{trigger.Key}\" is unknown to {string.Join(" and ", trigger.Select(sent => sent.Receiver))}";

    public static IEnumerable<string> ThereIsAPhoto(Survey survey) =>
        survey.HasPhoto ? [] : [$"it has no photo; run the Playtest tool's \"photos --level {survey.Level}\""];

    /// <summary>
    /// Whenever the camera rests on a stop, its subject is in the picture and in sight, and the camera is not inside scenery.
    /// </summary>
    public static IEnumerable<string> StopsShowTheirSubjects(Survey survey) => Seen(survey, nameof(StopsShowTheirSubjects));

    /// <summary>He is never out of the picture's safe area for more than a second.</summary>
    public static IEnumerable<string> TheVictimStaysInFrame(Survey survey) => Seen(survey, nameof(TheVictimStaysInFrame));

    /// <summary>Something besides his idling moves in every two seconds of play.</summary>
    public static IEnumerable<string> NoTimeIsDead(Survey survey) => Seen(survey, nameof(NoTimeIsDead));

    /// <summary>The level label and the coin counter never sit over his head for long.</summary>
    public static IEnumerable<string> TheHudClearsHisHead(Survey survey) => Seen(survey, nameof(TheHudClearsHisHead));

    /// <summary>The script never shows, hides or cues an object that its scene left empty.</summary>
    public static IEnumerable<string> EverySlotIsFilled(Survey survey) => Seen(survey, nameof(EverySlotIsFilled));

    /// <summary>At the instant that a hit, bonk, sting, splash, fall or sit meets him, the part of him and the prop are on screen.</summary>
    public static IEnumerable<string> ContactsAreSeen(Survey survey) => Seen(survey, nameof(ContactsAreSeen));

    /// <summary>
    /// A prop comes into the picture or leaves it by the hand, his own hands, a cut or an effect over it, unless it is marked unhanded,
    /// goes behind scenery or takes the place of a copy of itself.
    /// </summary>
    public static IEnumerable<string> NothingComesOrGoesUnseen(Survey survey) => Seen(survey, nameof(NothingComesOrGoesUnseen));

    /// <summary>Other than those in <see cref="IntendedSightings"/>.</summary>
    static IEnumerable<string> Seen(Survey survey, string rule) =>
        from sighting in survey.Sightings
        where sighting.Rule == rule && !IntendedSightings.Includes(survey.Level, sighting)
        select sighting.ToString();

    // Runs that fail with the same first line share a cause, so one of them tells it.
    static IEnumerable<string> Failures(Survey survey, bool withVideoCard) => survey.Playthroughs
        .Where(run => run.Failure is not null && run.TookVideoCard == withVideoCard)
        .DistinctBy(run => run.Failure!.Split('\n')[0])
        .Select(run => $"playing {run.Name}: {run.Failure}");
}

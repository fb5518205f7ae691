using System.Text.Json;
using System.Text.Json.Serialization;

namespace Gigglewick.Game.Core;

/// <summary>
/// A level's questions, one for each step. They are written in <c>QuestionNarratives/Narrative{id}.json</c>, where each card is
/// "right", "wrong" or "rv" with the name of a prop:
/// <code>[{ "question": "What goes in his hand?", "cards": [{ "wrong": "Toothpaste" }, { "right": "Paint" }] }]</code>
/// </summary>
public sealed class PrankNarrative
{
    const int CardSlots = 3;

    public List<PrankQuestion> questions = [];

    /// <returns>Null, after one error that says why, when the level has no such question.</returns>
    public static PrankQuestion? GetNarrative(string levelID, int stepNumber)
    {
        if (Load(levelID) is not { } narrative) return null;
        var question = narrative.questions.ElementAtOrDefault(stepNumber);
        if (question is null) Log.Error($"{PathOf(levelID)} has no question for step {stepNumber}.");
        return question;
    }

    /// <returns>Null, after one error, when the file is missing or malformed.</returns>
    public static PrankNarrative? Load(string levelID)
    {
        string path = PathOf(levelID);
        if (Resources.LoadJson<List<WrittenQuestion?>>(path) is not { } written) return null;
        if (!written.Contains(null)) return new() { questions = written.ConvertAll(question => question!.Read(path)) };
        Log.Error($"{path}: question {written.IndexOf(null) + 1} is null.");
        return null;
    }

    /// <summary>Whether the level has a file of questions, be it readable or not.</summary>
    public static bool Exists(string levelID) => Resources.Exists(PathOf(levelID));

    /// <summary>Such as "QuestionNarratives/Narrative12", without its extension.</summary>
    public static string PathOf(string levelID) => $"QuestionNarratives/Narrative{levelID}";

    sealed record WrittenQuestion(string Question, List<WrittenCard?> Cards) : IJsonOnDeserialized
    {
        public PrankQuestion Read(string path) =>
            new() { question = Question, answer1 = Card(0, path), answer2 = Card(1, path), answer3 = Card(2, path) };

        void IJsonOnDeserialized.OnDeserialized()
        {
            if (Cards.Count > CardSlots || Cards.All(card => card is null))
                throw new JsonException("A question has one to three cards.");
        }

        PrankOption Card(int slot, string path) => Cards.ElementAtOrDefault(slot)?.Read(path) ?? PrankOption.None;
    }

    sealed record WrittenCard(
        string? Right = null, string? Wrong = null, string? Rv = null, PlatformFilter Platform = PlatformFilter.ALL_PLATFORM)
        : IJsonOnDeserialized
    {
        public PrankOption Read(string path)
        {
            var correctness = Right is not null ? Correctness.RIGHT : Wrong is not null ? Correctness.WRONG : Correctness.RV;
            string prop = Right ?? Wrong ?? Rv!;
            var picture = ((ICardPictures)Assets.Load(ICardPictures.Key)).Find(prop);
            if (picture is null) Log.Error($"{path}: there is no prop named \"{prop}\".");
            return new(correctness, prop, picture, Platform);
        }

        void IJsonOnDeserialized.OnDeserialized()
        {
            if (new[] { Right, Wrong, Rv }.Count(prop => prop is not null) != 1)
                throw new JsonException("A card is exactly one of \"right\", \"wrong\" and \"rv\".");
        }
    }
}

namespace Gigglewick.Playtest;

/// <summary>
/// Plays one branch and picks the moments worth a picture: one at each interval while the scene plays, one at each report,
/// one of each question or screen once it has come in, and none of an ad. Its clock starts at the start tap or the answer.
/// </summary>
/// <param name="size">The window's size; empty for the usual one.</param>
public sealed class Film(PlayOptions options, Branch branch, SKSizeI size = default)
{
    /// <summary>How long a question or a screen takes to come in, from when it can first be tapped.</summary>
    const float SettleSeconds = 0.7f;

    /// <summary>A level that is stuck gets no more frames than this many seconds' worth.</summary>
    const float LongestTake = 40;

    const double HalfFrame = Time.RealDelta / 2;

    double? began;

    double Clock => Time.PreciseReal - began ?? 0;

    /// <param name="shoot">Called with a caption while the world stands at a moment.</param>
    /// <exception cref="PlaytestException">The branch broke off, after the moments up to there.</exception>
    public void EveryInterval(float interval, Action<string> shoot)
    {
        using var player = Cue();
        double lastShot = double.NegativeInfinity, haltedAt = 0;
        bool isRolling = false;
        string? news = null;
        if (branch.Lead is null) Shoot("start panel");

        LevelFlow.Happened += happened =>
        {
            isRolling |= happened is LevelEvent.Started or LevelEvent.Answered;
            if (happened is LevelEvent.PhaseReported) news = "report";
        };
        player.StandIns.Ads.Finished += ad =>
        {
            if (ad.Result == AdResult.Granted && player.Screen == GameScreen.Failure) (isRolling, news) = (true, "revived");
        };
        player.Stepped += Roll;
        Act(player, Halt);

        void Roll()
        {
            bool isCovered = player.StandIns.Ads.Showing is not null || player.Screen is GameScreen.Failure or GameScreen.Success;
            if (!isRolling || Clock > haltedAt + LongestTake || (isCovered && news != "report")) return;
            bool isOnInterval = (Clock + HalfFrame) % interval < Time.RealDelta;
            if ((news is not null || isOnInterval) && Clock - lastShot > interval / 3) Shoot(news ?? "");
            news = null;
        }

        void Halt()
        {
            isRolling = false;
            player.Run(SettleSeconds);
            Shoot(player.Screen is { } screen ? Journal.Word(screen) : $"question {player.Question?.Step + 1}");
            haltedAt = Clock;
        }

        void Shoot(string note)
        {
            shoot($"{Clock:0.0#} s  {note}");
            lastShot = Clock;
        }
    }

    /// <summary>Plays the branch just as <see cref="EveryInterval"/> does, and on past its end if a moment lies there.</summary>
    public void At(IEnumerable<float> moments, Action<float> shoot)
    {
        using var player = Cue();
        Queue<float> left = new(moments.Order());
        player.Stepped += () =>
        {
            while (began is not null && left.TryPeek(out float moment) && Clock >= moment - HalfFrame) shoot(left.Dequeue());
        };
        Act(player, () => player.Run(SettleSeconds));
        while (left.Count > 0) player.Step();
    }

    /// <summary>A player on the start panel or the question that the branch begins from.</summary>
    Player Cue()
    {
        var player = new Player(options.Afresh() with { StartDelay = 2 * SettleSeconds });
        if (!size.IsEmpty) Screen.Resize(size.Width, size.Height);
        if (branch.Lead is { } lead) player.Play(lead);
        else player.RunUntil(() => player.Screen is not null);
        player.Run(SettleSeconds);
        began = null;
        LevelFlow.Happened += news => began ??= news is LevelEvent.Started or LevelEvent.Answered ? Time.PreciseReal : null;
        return player;
    }

    void Act(Player player, Action atEachHalt)
    {
        if (branch.Lead is null)
        {
            player.Play();
            atEachHalt();
        }
        foreach (var move in branch.Moves)
        {
            player.Play(move);
            atEachHalt();
        }
    }
}

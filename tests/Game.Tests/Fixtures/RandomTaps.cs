namespace Gigglewick.Game.Tests;

static class RandomTaps
{
    /// <summary>Fails on an exception or a negative balance.</summary>
    public static void TapAtRandom(this Player player, float seconds, int seed)
    {
        var random = new Random(seed);
        float end = Time.Real + seconds;
        while (Time.Real < end)
        {
            // Half the taps are aimed at a button, or most of the game would never be reached.
            var buttons = Scenes.FindAll<Button>().Select(UIPointer.TapPointOf).OfType<Vector2>().ToList();
            var anywhere = Screen.Size * new Vector2(random.NextSingle(), random.NextSingle());
            Input.QueueTap(buttons.Count > 0 && random.Next(2) == 0 ? buttons[random.Next(buttons.Count)] : anywhere);
            player.Run(random.Next(2, 20) / 60f);
            Assert.True(BasicCoinTracker.CoinBalance >= 0);
        }
    }
}

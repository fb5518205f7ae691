namespace Gigglewick.Game.Core;

/// <summary>Shows the collectibles that the player has won, and only the shelves that hold one.</summary>
public sealed class CollectibleDisplayController : Component
{
    public required List<CollectibleTies> ties;

    /// <summary>Each shows while one of its children does.</summary>
    public required List<SceneObject> roots;

    public void RootManagement() => roots.ForEach(root => root.SetActive(root.Children.Any(child => child.IsActive)));

    public void OnCollectibleUnlocked(CollectibleType id)
    {
        ties.Find(tie => tie.id == id)?.go.SetActive(true);
        RootManagement();
    }

    protected override void OnCreate()
    {
        foreach (var tie in ties) tie.go.SetActive(PrankCollectibleManager.GetProfile_ByID(tie.id) is { unlocked.value: true });
        RootManagement();
        PrankCollectibleManager.onPrankCollectibleUnlocked += OnCollectibleUnlocked;
    }

    protected override void OnDestroy() => PrankCollectibleManager.onPrankCollectibleUnlocked -= OnCollectibleUnlocked;
}

/// <param name="go">The collectible as it stands in the room.</param>
public sealed record CollectibleTies(SceneObject go, CollectibleType id);

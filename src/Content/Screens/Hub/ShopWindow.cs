using Gigglewick.Content.Kit;

namespace Gigglewick.Content.Screens;

/// <summary>While a shop is open, turns the camera to what it sells and has the victim enjoy each choice.</summary>
sealed class ShopWindow : Component
{
    public const string Delight = "delight";

    public required ShopLoadManager Shop;
    public required SceneObject SkinView, RoomView, Models;
    public required ParticleSystem Sparkles;

    protected override void OnEnable()
    {
        Shop.currentShopGroup.onChoiceChanged += Celebrate;
        (Shop.currentShopGroup == Shop.skinGroup ? SkinView : RoomView).SetActive(true);
    }

    protected override void OnDisable()
    {
        Shop.currentShopGroup.onChoiceChanged -= Celebrate;
        SkinView.SetActive(false);
        RoomView.SetActive(false);
    }

    void Celebrate(int category, int choice)
    {
        Models.FindInChildren<Victim>()?.Animator.SetTrigger(Delight);
        Sparkles.Play();
    }
}

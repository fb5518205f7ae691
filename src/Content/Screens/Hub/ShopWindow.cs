using Gigglewick.Content.Kit;

namespace Gigglewick.Content.Screens;

/// <summary>While a shop is open, turns the camera to what it sells and has the victim enjoy each choice.</summary>
sealed class ShopWindow : Component
{
    public const string Delight = "delight";

    public required ShopLoadManager shop;
    public required SceneObject skinView, roomView, models;
    public required ParticleSystem sparkles;

    protected override void OnEnable()
    {
        shop.currentShopGroup.onChoiceChanged += Celebrate;
        (shop.currentShopGroup == shop.skinGroup ? skinView : roomView).SetActive(true);
    }

    protected override void OnDisable()
    {
        shop.currentShopGroup.onChoiceChanged -= Celebrate;
        skinView.SetActive(false);
        roomView.SetActive(false);
    }

    void Celebrate(int category, int choice)
    {
        models.FindInChildren<Victim>()?.Animator.SetTrigger(Delight);
        sparkles.Play();
    }
}

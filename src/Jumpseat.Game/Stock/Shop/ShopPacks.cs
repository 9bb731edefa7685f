namespace Jumpseat.Game.Stock;

/// <summary>What a pack gives once it is bought.</summary>
public interface IShopPack
{
    void Bought();
}

/// <summary>A row of the packs menu. No store or advert stands behind it, so its button only switches itself off.</summary>
public sealed class ShopPacks : Component
{
    public bool buyWithAd;
    public string adKey = "";
    public SceneObject loadingCircle = null!;
    public string identifier = "";
    public Image image = null!;
    public Label nameText = null!;
    public Label buttonText = null!;
    public Button button = null!;

    public void CheckAdAfterSeconds(float seconds)
    {
        DisableButton();
        loadingCircle.Show();
        CallAfter(seconds, CheckAd);
    }

    public void RewardSuccess() => Owner.Find<IShopPack>()?.Bought();

    public void RewardFailed() { }

    public void CheckAd() { }

    protected override void OnCreate() => button.Clicked.Add(DisableButton);

    void DisableButton() => button.Interactable = false;
}

namespace Jumpseat.Game.Stock;

/// <summary>The panel that says a delivery has arrived.</summary>
public sealed class UiArrived : Singleton<UiArrived>
{
    public SceneObject arrivedUI = null!;
    public Animator animator = null!;

    public void OpenUI()
    {
        arrivedUI.Show();
        animator.SetTrigger("DeliveryHash");
    }

    public void CloseUI() => arrivedUI.Hide();
}

/*
 * Shows the level, the points and the filled share of the star bar, and bursts star particles at a
 * given spot. SetUI redraws the bar at once on start and as a half-second glide after a change,
 * moving the edge effect along with it. It needs a loaded level of at least 1, since at level 0
 * the threshold is zero.
 */
namespace Jumpseat.Game.Foundation;

// The star bar on the HUD.
public sealed partial class StarManager
{
    public Label levelUI = null!;
    public Label expUI = null!;
    public Image expFillingImage = null!;

    /// <summary>Rides on the bar's filled edge.</summary>
    public UiRect expBarVFX = null!;

    public List<SceneObject> stars = [];
    public SceneObject starParticle = null!;
    public ParticleBurst starParticleEffect = null!;

    protected override void OnStart()
    {
        SetUI(true);
        starParticleEffect.AnyFinished.Add(OnAnyParticleFinished);
        starParticleEffect.LastFinished.Add(OnLastParticleFinished);

        // The panel's own object is hidden, so it does not start by itself.
        panel.OfferWaitingGift();
    }

    public void SetUI(bool inStart)
    {
        var threshold = TotalLevelCountToReach();
        // The cast keeps the fraction: 12 of 30 points give 0.4, where integer division would give
        // 0.
        var share = (float)exp / threshold;
        levelUI.Text = $"{level}";
        expUI.Text = $"{exp} / {threshold}";

        if (inStart)
        {
            expFillingImage.Fill = share;
            FollowFilledEdge();
        }
        else
        {
            // The effect is moved at each step, because placing it once would leave it behind as
            // the fill glides.
            expFillingImage.FillTo(share, 0.5f).OnStep(FollowFilledEdge);
        }
    }

    /// <summary>
    /// A fill of 0.4 on a bar 200 wide gives 80.
    /// </summary>
    public float GetBarFilledPositionX() => expFillingImage.Fill * expFillingImage.Owner.Rect!.Size.X;

    public void CreateCurrencyInUIStar(Vector3 position, int count)
    {
        starParticle.Position = position;
        starParticleEffect.SetBurst(count, 0.1f);
        starParticle.Show();
    }

    public void OnAnyParticleFinished() { }

    public void OnLastParticleFinished() { }

    void FollowFilledEdge() => expBarVFX.Offset = expBarVFX.Offset with { X = GetBarFilledPositionX() };
}

/*
 * Plays out the life of one award coin in a single routine, started by StartCoinMovement, which
 * first stores what Flight will read. Flight moves the coin for 0.5 s, shrinks it until 1 s, then
 * makes the label and credits the value through GameManager. The label rises until 2 s, and a
 * second later label and coin are destroyed.
 */
namespace Gigglewick.Game.Modules;

/// <summary>
/// One coin of an award: it flies to its point, shrinks away, and leaves a label of its value that rises while the value is
/// credited.
/// </summary>
public sealed class CoinMovement : Component
{
    /// <summary>
    /// Reach, Shrink and LabelEnd are seconds counted from the start, so they must stay in rising
    /// order. LabelRise equals LabelEnd - Shrink, which lets the rise begin at 0.
    /// </summary>
    const float Reach = 0.5f, Shrink = 1, LabelEnd = 2, LabelRise = 1, Linger = 1;

    public MeshRenderer? coinCircleReference;
    public ParticleSystem? coinSparkeTrailReference;

    public Vector2 m_InitialScale;
    public SceneObject? m_CoinParentInHeirarchy;
    /// <summary>
    /// The end of the flight and the label's first position, not the place where the coin appears.
    /// </summary>
    public Vector2 m_SpawnPosition;
    public int m_CoinValue;
    public SceneObject? m_CoinInfoParent, m_CoinInfoTemplate;
    public Color m_CoinColor;
    public bool m_IsCoinMovementControllerRunnning, m_ShowCoinUpdateInGameplay;

    /// <param name="t_SpawnPosition">The point that the coin flies to first.</param>
    public void StartCoinMovement(
        SceneObject? t_CoinInfoParent,
        SceneObject? t_CoinInfoTemplate,
        SceneObject? t_CoinParentInHeirarchy,
        Vector2 t_SpawnPosition,
        Color t_CoinColor,
        int t_CoinValue,
        bool t_ShowCoinUpdateInGameplay)
    {
        (m_CoinInfoParent, m_CoinInfoTemplate, m_CoinParentInHeirarchy) = (t_CoinInfoParent, t_CoinInfoTemplate, t_CoinParentInHeirarchy);
        (m_SpawnPosition, m_CoinColor, m_CoinValue, m_ShowCoinUpdateInGameplay) = (t_SpawnPosition, t_CoinColor, t_CoinValue, t_ShowCoinUpdateInGameplay);
        coinSparkeTrailReference?.Color = t_CoinColor;
        coinCircleReference?.Tint = t_CoinColor;
        m_IsCoinMovementControllerRunnning = true;
        StartRoutine(Flight());
    }

    IEnumerator<Wait> Flight()
    {
        m_InitialScale = new(Owner.LocalScale.X, Owner.LocalScale.Y);
        Owner.SetParent(m_CoinParentInHeirarchy);
        float start = Time.Now, reach = start + Reach, fade = start + Shrink, labelEnd = start + LabelEnd;
        var point = new Vector3(m_SpawnPosition, 0);
        while (Time.Now < reach)
        {
            // Runs from 0 to 1 over the flight; the 2 is 1 / Reach and has to change with it. The
            // share is taken of the distance still left, so at 0.25 s the coin covers half the
            // remaining way in one frame.
            float share = Scalar.Clamp01(1 - (reach - Time.Now) * 2);
            var position = Owner.Position + share * (point - Owner.Position);
            Owner.Position = position with { Z = 0 };
            yield return Wait.EndOfFrame;
        }
        Owner.Position = point;
        Owner.SetParent(m_CoinParentInHeirarchy);

        while (Time.Now < fade)
        {
            float left = (fade - Time.Now) * 2;
            // Full size at 0.5 s, nothing at 0.75 s: at 0.6 s left is 0.8 and the scale 0.6. After
            // that the last size stays until it is set to zero below.
            if (left >= 0.5f) Owner.LocalScale = new(2 * (left - 0.5f) * m_InitialScale, 0);
            yield return Wait.EndOfFrame;
        }

        // Hidden by scale and not destroyed, as this routine still has the label and the credit to
        // handle.
        Owner.LocalScale = Vector3.Zero;
        UIRect? label = null;
        var target = m_SpawnPosition + Vector2.UnitY;
        if (m_CoinInfoTemplate is not null)
        {
            var made = m_CoinInfoTemplate.Clone();
            made.Position = Owner.Position;
            made.SetParent(m_CoinInfoParent, keepWorldPose: false);
            made.SetActive(true);
            m_CoinInfoTemplate = made;
            label = made.GetOrAdd<UIRect>();
            label.AnchoredPosition = m_SpawnPosition;
            if (made.FindInChildren<Label>() is { } text)
            {
                text.Color = m_CoinColor;
                text.Text = $"+{m_CoinValue} $";
            }
        }
        // Credited once per coin, with or without a label.
        GameManager.Instance?.UpdateInGameCurrency(m_CoinValue);
        while (Time.Now < labelEnd)
        {
            label?.AnchoredPosition += Scalar.Clamp01(Time.Now - labelEnd + LabelRise) * (target - label.AnchoredPosition);
            yield return Wait.EndOfFrame;
        }

        yield return Wait.Seconds(Linger);
        if (label is not null) label.Owner.Destroy();
        m_IsCoinMovementControllerRunnning = false;
        Owner.Destroy();
    }
}

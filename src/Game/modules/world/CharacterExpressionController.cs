/*
 * Keeps a list of the bubbles now showing, one record per character, and runs them all from a
 * single routine. The Show methods end in ConfigureCharacterEmojiAndDialouge, which changes the
 * character's existing record or clones a new bubble and starts the routine if needed. LifeCycle
 * then counts each record down and has Follow place and turn its bubble. Dismissing only sets a
 * flag that the next pass reads. A finished bubble leaves the list and is handed to its
 * ChacterExpressionAttribute, which fades and destroys it.
 */
namespace Gigglewick.Game.Modules;

/// <summary>
/// Shows a bubble over a character for a while: an emoji, a line of dialogue, or both. The bubble follows the character and turns
/// towards the camera; when its time is up, or it is dismissed, the caller's callback runs and it fades out. A character has one
/// bubble at most: asking again changes the one there. The latest controller made is <see cref="Instance"/>.
/// </summary>
public sealed class CharacterExpressionController : Component
{
    /// <summary>
    /// Cycle is both the wait between passes and the time taken off each duration, so the two must
    /// stay the same value for durations to mean seconds.
    /// </summary>
    const float Cycle = 0.0167f, Turning = 0.25f;

    static readonly PerWorld<CharacterExpressionController?> instance = new();

    /// <summary>One bubble that is showing.</summary>
    public sealed class ActiveExpression
    {
        /// <summary>
        /// Read by LifeCycle on its next pass, which ends the bubble whatever time it has left.
        /// </summary>
        public bool flagedForDispose;

        /// <summary>Seconds left.</summary>
        public float duration;

        /// <summary>
        /// Added to the character's position while the bubble shows, and again while it fades.
        /// </summary>
        public Vector3 displacement;
        public required SceneObject customerTransformReference, expressionUI;
        public required ChacterExpressionAttribute expressionAttribute;
        /// <summary>
        /// Runs when time is up and on dismissal alike, before the fade begins.
        /// </summary>
        public Action? OnCustomerExpressionComplete;
    }

    public static CharacterExpressionController? Instance => instance.Value;

    /// <summary>What the bubbles turn towards.</summary>
    public SceneObject? cameraTransformReference;

    public SceneObject? customerExpressionParent;
    /// <summary>
    /// Used when a request brings no template of its own, so one of the two must be set before the
    /// first bubble is made. It must carry a ChacterExpressionAttribute.
    /// </summary>
    public SceneObject? customerExpressionTemplate;

    public List<ActiveExpression> m_ListOfActiveExpression = [];
    /// <summary>
    /// LifeCycle sets this when it begins, and it stays true while no bubbles are left, so later
    /// bubbles join the same routine.
    /// </summary>
    public bool m_IsCustomerExpressionControllerRunning;

    public SceneObject ShowExpression(
        float t_Duration,
        Vector3 t_Displacement,
        SceneObject t_CustomerTransformReference,
        Sprite t_ExpressionImage,
        string t_Dialouge,
        Color t_DialougeColor,
        Action? OnCustomerExpressionComplete = null,
        SceneObject? t_ExpressionTemplate = null) =>
        ConfigureCharacterEmojiAndDialouge(t_Duration, t_Displacement, t_CustomerTransformReference, t_ExpressionImage, t_Dialouge,
            t_DialougeColor, OnCustomerExpressionComplete, t_ExpressionTemplate);

    /// <summary>An emoji alone: the dialogue is empty.</summary>
    public SceneObject ShowEmoji(
        float t_Duration,
        Vector3 t_Displacement,
        SceneObject t_CustomerTransformReference,
        Sprite t_ExpressionImage,
        Action? OnCustomerExpressionComplete = null,
        SceneObject? t_ExpressionTemplate = null) =>
        ConfigureCharacterEmojiAndDialouge(t_Duration, t_Displacement, t_CustomerTransformReference, t_ExpressionImage, "",
            new(0, 0, 0, 0), OnCustomerExpressionComplete, t_ExpressionTemplate);

    /// <summary>Dialogue alone: a new bubble hides its emoji.</summary>
    public SceneObject ShowDialouge(
        float t_Duration,
        Vector3 t_Displacement,
        SceneObject t_CustomerTransformReference,
        string t_Dialouge,
        Color t_DialougeColor,
        Action? OnCustomerExpressionComplete = null,
        SceneObject? t_ExpressionTemplate = null) =>
        ConfigureCharacterEmojiAndDialouge(t_Duration, t_Displacement, t_CustomerTransformReference, null, t_Dialouge, t_DialougeColor,
            OnCustomerExpressionComplete, t_ExpressionTemplate);

    /// <summary>Dismisses the character's bubble at the next step; nothing happens for a character without one.</summary>
    public void DisposeExression(SceneObject t_CustomerTransformReference)
    {
        int index = IsExpressionAlreadyCreatedForCustomer(t_CustomerTransformReference);
        if (index >= 0) m_ListOfActiveExpression[index].flagedForDispose = true;
    }

    /// <summary>
    /// Only flags the records and leaves the list itself alone; the removal, callback and fade
    /// follow in LifeCycle.
    /// </summary>
    public void DisposeAllExpression() => m_ListOfActiveExpression.ForEach(record => record.flagedForDispose = true);

    /// <summary>The place of the character's bubble in the list, or -1.</summary>
    public int IsExpressionAlreadyCreatedForCustomer(SceneObject t_CustomerTransformReference) =>
        m_ListOfActiveExpression.FindIndex(record => record.customerTransformReference == t_CustomerTransformReference);

    protected override void OnCreate() => instance.Value = this;

    SceneObject ConfigureCharacterEmojiAndDialouge(
        float duration,
        Vector3 displacement,
        SceneObject customer,
        Sprite? emoji,
        string dialogue,
        Color color,
        Action? onComplete,
        SceneObject? template)
    {
        int index = IsExpressionAlreadyCreatedForCustomer(customer);
        if (index >= 0)
        {
            var record = m_ListOfActiveExpression[index];
            // A part the request lacks stays as it was: ShowDialouge on a bubble with an emoji
            // keeps the emoji, and ShowEmoji keeps the text.
            if (emoji is not null) record.expressionAttribute.ChangeEmojiSprite(emoji, true);
            if (dialogue != "") record.expressionAttribute.ChangeDialouge(dialogue, true, color);
            // The time starts afresh rather than adding up: with 1 s left, a request for 3 s
            // leaves 3 s. The record keeps the displacement and callback it was made with.
            record.duration = duration;
            return record.expressionUI;
        }

        // The bubble starts at the controller's own position; the first Follow moves it to the
        // character.
        var bubble = (template ?? customerExpressionTemplate!).Clone(customerExpressionParent,
            made => (made.Position, made.Rotation) = (Owner.Position, Quaternion.Identity));
        // Lets the template itself be kept inactive in the scene.
        bubble.SetActive(true);
        var attribute = bubble.Get<ChacterExpressionAttribute>();
        attribute.PreProcess(emoji, dialogue, color);
        m_ListOfActiveExpression.Add(new ActiveExpression
        {
            duration = duration,
            displacement = displacement,
            customerTransformReference = customer,
            expressionUI = bubble,
            expressionAttribute = attribute,
            OnCustomerExpressionComplete = onComplete,
        });
        if (!m_IsCustomerExpressionControllerRunning) StartRoutine(LifeCycle());
        return bubble;
    }

    IEnumerator<Wait> LifeCycle()
    {
        m_IsCustomerExpressionControllerRunning = true;
        // Finished records are gathered here because removing them from the active list inside its
        // own foreach would throw.
        List<ActiveExpression> due = [];
        while (m_IsCustomerExpressionControllerRunning)
        {
            foreach (var record in m_ListOfActiveExpression)
            {
                // Tested before the subtraction, so 0.05 s gives three passes of following
                // (0.0333, 0.0166, -0.0001 left) and ends on the fourth. A duration of 0 or less
                // ends on its first pass.
                if (record.duration <= 0)
                {
                    due.Add(record);
                    continue;
                }
                record.duration -= Cycle;
                if (record.flagedForDispose)
                {
                    due.Add(record);
                    // Each ending branch skips the rest, so a record that is both out of time and
                    // flagged is added once and its callback runs once.
                    continue;
                }
                Follow(record);
            }
            foreach (var record in due)
            {
                // The active list is not being walked at this point, so a callback may show a
                // bubble over another character.
                record.OnCustomerExpressionComplete?.Invoke();
                // From here the bubble belongs to its attribute, which follows the character
                // through the fade but no longer turns to the camera. Once the record is removed,
                // a new request makes a new bubble.
                record.expressionAttribute.PostProcess(record.customerTransformReference, record.displacement);
                m_ListOfActiveExpression.Remove(record);
            }
            due.Clear();
            yield return Wait.Seconds(Cycle);
        }
    }

    void Follow(ActiveExpression record)
    {
        var bubble = record.expressionUI;
        // If the character is gone, the bubble stays at its last position and its time runs on.
        if (record.customerTransformReference.IsAlive()) bubble.Position = record.customerTransformReference.Position + record.displacement;
        if (cameraTransformReference is not { } camera) return;
        var toCamera = camera.Position - bubble.Position;
        // A bubble at the camera's position has no direction to face, so it keeps its rotation.
        // Otherwise each pass closes a quarter of the remaining angle: 90 degrees off becomes
        // 67.5, then about 50.6.
        if (toCamera.LengthSquared() > 1e-10f) bubble.Rotation = Quaternion.Slerp(bubble.Rotation, Quaternion.LookRotation(toCamera), Turning);
    }
}

/*
 * Keeps a bottle's nozzle just above the growing end of a bead: each late update checks whether
 * the bead is being drawn, plays the pop-in or pop-out on a change, then shifts the bottle.
 */
namespace Gigglewick.Content.Kit;

/// <summary>See <see cref="Goo.SqueezedFrom"/>.</summary>
sealed class BeadBottle(Bead bead, Prop bottle) : Component
{
    const string Arriving = "Arriving", Leaving = "Leaving";
    const float Gap = 0.04f, Tipping = 35, Upended = 160;

    Animator animator = null!;
    bool wasDrawing;

    protected override void OnStart()
    {
        animator = Owner.Animate(fade: 0).WithState(Arriving, bottle.PopsIn()).WithState(Leaving, bottle.PopsOut());
        // Towards the viewer, so that it clears whatever the bead is drawn in front of.
        bottle.Turned(x: Tipping, z: Upended);
    }

    protected override void OnLateUpdate()
    {
        bool hasBegun = bead.animateddistance > 0, isDrawing = hasBegun && bead.tempSphere2.IsActive;
        if (isDrawing && !bottle.Owner.IsActive) animator.Play(Arriving);
        if (wasDrawing && !isDrawing) animator.Play(Leaving);
        wasDrawing = isDrawing;

        // Once the bead is done the bottle stays put to pop out. Before it begins, a bottle that
        // is already shown waits over the first point.
        if (!bottle.Owner.IsActive || hasBegun && !isDrawing) return;
        var tip = isDrawing ? bead.tempSphere2 : bead.gluepointtransforms[0];
        bottle.Owner.Position += tip.Position + Vector3.Up * Gap - bottle.Nozzle.Position;
    }
}

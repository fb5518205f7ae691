/*
 * Checks the small components that a scene wires to its events: delayed calls, sensors, particle
 * and animation relays, and material or visibility effects. Each test places components in the
 * empty world of its base class, calls or steps them, and compares the resulting state. Callbacks
 * made by Note append to the shared notes list, so its contents prove which events fired, how
 * often and in what order.
 */
namespace Gigglewick.Game.Tests.Toolkit;

public sealed class SceneEventTests : ToolkitTest
{
    [Fact]
    public void OneShotsActAfterTheCallOncePerCall()
    {
        // The snap called before refGo is set adds no notes. The other calls come due in order of
        // delay, not of calling: 0 s, the snap at 0.5 s, then 1 s.
        var snap = Place(new ObjSnapToRefGo
        {
            objToTransition = At(),
            eventsBeforeSnap = Note("before"),
            eventsAfterSnap = Note("after"),
        });
        snap.SnapHappen();
        snap.refGo = At(3).Turned(y: 90);
        snap.SnapHappen(0.5f);
        var delayed = Place(new ObjDelayedEvents { events = Note("event") });
        delayed.EventTriggerHappen(1);
        delayed.EventTriggerHappen(0);
        // Even the call with a delay of zero must wait for a later frame, so nothing is noted yet.
        Assert.Empty(notes);

        world.Run(2);
        Assert.Equal(["event", "before", "after", "event"], notes);
        // The reference stands at x = 3 and is turned to face along x, so one unit forward ends at
        // x = 4 only if both position and rotation were taken over.
        Near.Equal(new(4, 0, 0), snap.objToTransition!.TransformPoint(Vector3.Forward));
    }

    [Fact]
    public void OneShotsToggleAdoptAndSignal()
    {
        var (shown, hidden, puff, jet) = (At(1).SetActive(false), At(5), Fountain(), Fountain().Playing());
        var animator = At().Animate().Knowing(ParameterKind.Float, "pace");
        Place(new ObjEnableDisableTo { objToEnable = shown, objToDisable = hidden }).ObjEnableDisableHappen();
        Place(new ObjMakeParentChild { obj = hidden, parent = shown, particle = puff }).ParentChildHappen();
        Place(new ObjParticlesPlay
        {
            particles = [jet],
            particleOperationMode = ObjParticlesPlay.ParticleOperationMode.Pause,
        }).ParticlePlayHappen();
        Place(new ObjAnimTrigger
        {
            anim = animator,
            trigger = "pace",
            triggerType = ObjAnimTrigger.TriggerType.Float,
            floatVal = 3,
        }).AnimTriggerHappen();
        // With no animator assigned the call has nothing to act on and must pass quietly.
        Place(new ObjAnimTrigger { trigger = "nobody" }).AnimTriggerHappen();
        world.Step();
        // Taking a parent keeps the world position: the child at x = 5 under a parent at x = 1 has
        // a local x of 4.
        Assert.Equal((true, false, 4), (shown.IsActive, hidden.IsActive, hidden.LocalPosition.X));
        Assert.Equal((true, true, 3), (puff.IsPlaying, jet.IsPaused, animator.GetFloat("pace")));
    }

    [Fact]
    public void BusyTimersAreCopiedAndAReusedOneRepeatsItself()
    {
        var timer = Place(new DelayedEventVadrin());
        var spawner = Place(new DelayedEventVadrinSpawner { delayedEvent = timer, delayedEventsList = [timer] });
        spawner.DelayedEventInitiate(Note("listed"), 1);
        // The listed timer is still busy with its 1 s wait, so this call runs on a copy and
        // finishes first.
        spawner.DelayedEventInitiate(Note("copy"), 0.5f);
        world.Run(2);
        DelayedEventVadrinSpawner.instance.DelayedEventInitiate(Note("again"), 1);
        world.Run(2);
        // The later call reuses the listed timer, which still holds its earlier callback, so
        // "listed" is noted again before "again".
        Assert.Equal(["copy", "listed", "listed", "again"], notes);
        // The single child is the one copy; the third call made no other.
        Assert.Single(spawner.Owner.Children);
    }

    [Fact]
    public void ADroppedObjectTripsOnlyTheFirstMatchingTrigger()
    {
        // The brick hangs above two triggers at the origin that differ only in the tag they ask
        // for.
        var brick = At(y: 3).AddChild("Brick");
        brick.Tag = "brick";
        var drop = Place(new ObjectUnparentFreeFall { objToUnParent = brick, AddCollider = true, AddRigidbody = true });
        foreach (string tag in new[] { "brick", "feather" })
            Place(new ColliderEventTriggerVadrin
            {
                useTag = true,
                tag = tag,
                eventOnTrigger = Note(tag),
            }).Owner.AddFittedBox(trigger: true);
        // The second call must not add another collider, which the last assertion checks.
        drop.UnparentHappen();
        drop.UnparentHappen();
        world.Run(1.2f);
        // A second fall through the same triggers shows that the matching one does not fire again.
        brick.MoveY(3);
        world.Run(1.2f);
        Assert.Equal(["brick"], notes);
        Assert.Null(brick.Parent);
        Assert.Single(brick.FindAll<Collider>());
    }

    [Fact]
    public void ARangeSensorFiresOnce()
    {
        var target = At();
        Place(new RangedTriggerEvent { targetObj = target, eventtotrigger = Note("near") });
        // The distance of 0.5 counts as near and 0.6 does not. Leaving to 2 and coming back to 0
        // adds no second event.
        foreach (var (x, fired) in new[] { (0.6f, 0), (0.5f, 1), (2, 1), (0, 1) })
        {
            target.MoveX(x);
            world.Step(2);
            Assert.Equal(fired, notes.Count);
        }
    }

    /// <summary>
    /// Cone and target are both at height 3, but distance runs to the ground below the target: 4
    /// away gives a slant of exactly 5, the range, while 4.1 gives about 5.08. The angle is taken
    /// flat, 45 degrees to each side: (1, 1.1) lies at about 42 degrees and (-1.1, 1) at about 48.
    /// </summary>
    [Theory]
    [InlineData(0, 4, true)]
    [InlineData(0, 4.1f, false)]
    [InlineData(1, 1.1f, true)]
    [InlineData(-1.1f, 1, false)]
    [InlineData(0, -1, false)]
    public void AViewConeMeasuresToTheGroundAndFiresEachFrame(float x, float z, bool seen)
    {
        var suspect = Place(new ViewConeTargetObjGuilty { guilty = true, punishmentEvent = Note("caught") });
        var cone = Place(new ViewConeVadrin
        {
            targetObj = At(x, 3, z),
            coneObj = At(y: 3),
            coneImage = Canvas.Create("Cone").Image(null),
            angle = 90,
            range = 5,
            colorAlert = Color.Red,
            eventToFireAtFinding = suspect.CheckBabyGuiltyOrNot,
        });
        // Two frames give two notes. The third comes after detection is disabled, so it adds none,
        // yet the flag and the colour stay as they were.
        world.Step(2);
        cone.DisableViewConeDetection();
        world.Step();
        Assert.Equal((seen, seen, seen ? 2 : 0), (cone.targetObjInRange, cone.coneImage.Color == Color.Red, notes.Count));
    }

    [Fact]
    public void RelaysReachTheEntryOfTheirIndex()
    {
        // All seven systems share one array, so the final pattern shows which index each relay
        // reached. Index 1 can only have been started by PlayParticle, as the later calls touch 0
        // and 3 to 6.
        ParticleSystem[] systems = [.. Enumerable.Range(0, 7).Select(_ => Fountain())];
        Place(new AniEventParticle7 { particleList = [.. systems] }).PlayParticle();
        Place(new ParticlePlayEvent { particles = systems }).StopParticles(0);
        Place(new ToolAnimEvent { particlesToPlay = systems }).ParticlePlayIndex(3);
        Place(new AnimationEventsForParticles { particles = systems }).PlayParticles(4);
        Place(new ajairaAnimEvent { toolParticle = systems[5] }).ToolparticlePlay();
        var effects = Place(new PlayerEffectEvent { particles = systems, events = [Note("event")] });
        // Indexes just outside the list, -1 and 7 here and -1 and 1 for the events below, must be
        // ignored without an exception.
        foreach (int index in new[] { -1, 6, 7 }) effects.PlayParticleOnce(index);
        foreach (int index in new[] { -1, 0, 1 }) effects.CallEvent(index);
        Assert.Equal([false, true, false, true, true, true, true], systems.Select(system => system.IsPlaying));

        var messenger = Place(new AnimationMessenger());
        messenger.OnEvent2 += notes.Add;
        // Nobody listens to the first event, so raising it must do nothing.
        messenger.Event1("unheard");
        messenger.Event2("heard");
        Assert.Equal(["event", "heard"], notes);
    }

    [Fact]
    public void OnlyOneToolShowsAtATime()
    {
        var hand = At().Animate().Ignoring("resetToolAnim");
        // The component is given no animator; the trigger has to reach the one on the parent of
        // the first custom tool.
        var tools = Place(new AppearDisapearTools { toolsEnv = [At(), At()], toolsCustom = [hand.Owner.AddChild("Tool"), At()] });
        tools.AppearToolEnv(1);
        Assert.Equal([false, true, false, false], tools.toolsEnv.Concat(tools.toolsCustom).Select(tool => tool.IsActive));
        Assert.True(hand.IsTriggerSet("resetToolAnim"));

        // The two lists are independent: index 0 switches on a custom tool and index 1 switches
        // off an environment tool.
        var toggles = Place(new AnimEventObjEnableDisable { objToEnable = tools.toolsCustom, objToDisable = tools.toolsEnv });
        toggles.EnableObj(0);
        toggles.DisableObj(1);
        Assert.Equal([false, false, true, false], tools.toolsEnv.Concat(tools.toolsCustom).Select(tool => tool.IsActive));
    }

    [Fact]
    public void TheThirdVictimFacesForwardToRun()
    {
        var animator = At().Turned(y: 70).Animate().Ignoring("run");
        Place(new PlayerControllerLevelThree { playerAnimator = animator });
        // Running also resets the rotation, from a yaw of 70 degrees to none.
        PlayerControllerLevelThree.Instance.PlayRun();
        Assert.Equal((true, Quaternion.Identity), (animator.IsTriggerSet("run"), animator.Owner.Rotation));
    }

    [Fact]
    public void ABlinkIsATriangleWaveOnTheRenderersOwnMaterial()
    {
        Material shared = new();
        var lamp = Place(new MeshRenderer { Mesh = Shapes.UnitSphere, SharedMaterial = shared });
        Place(new HDRColorBlink { renderers = [lamp], highColor = new(4, 0, 0), lowColor = Color.Black });
        // The wave starts at the high value 4 and moves 2 every half second: down to 0 after 1 s
        // and back at 4 after 2 s.
        foreach (float red in new[] { 2, 0, 2, 4 })
        {
            world.Run(0.5f);
            Assert.Equal(red, lamp.SharedMaterial.GetColor(MaterialProperties.EmissionColor).R, 0.001f);
        }
        // The colour went to a material of the renderer's own, so other users of the shared one
        // would not blink.
        Assert.False(shared.Has(MaterialProperties.EmissionColor));
    }

    /// <summary>
    /// Both area tags reveal the patch, but only "waterarea" raises the counter. It stays at 1
    /// although 20 drops a second fall for two seconds.
    /// </summary>
    [Theory]
    [InlineData("waterarea", true, 1)]
    [InlineData("gluearea", true, 0)]
    [InlineData("floor", false, 0)]
    public void LandingParticlesRevealAPatchOfTheirTagOnce(string tag, bool revealed, int puddles)
    {
        var patch = Place(new MeshRenderer { Mesh = Shapes.Box(2, 0.2f, 2), SharedMaterial = new(), Enabled = false });
        patch.Owner.Add(new BoxCollider()).Owner.Tag = tag;
        var drips = At(y: 2).Add(new ParticleSystem
        {
            Rate = 20,
            Gravity = 1,
            Collides = true,
            Space = ParticleSpace.World,
        }).Playing();
        drips.Owner.Add<ExampleClass>();
        var water = drips.Owner.Add<WaterParticle>();
        world.Run(2);
        Assert.Equal((revealed, puddles), (patch.Enabled, water.counter));
    }
}

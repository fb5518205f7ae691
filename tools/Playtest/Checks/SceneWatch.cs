using System.Collections;
using System.Reflection;
using Gigglewick.Content.Kit;

namespace Gigglewick.Playtest;

/// <summary>One thing that a <see cref="SceneWatch"/> saw go wrong.</summary>
/// <param name="Rule">The name of the rule in <see cref="LevelRules"/>.</param>
/// <param name="Seconds">Since the branch began, as its contact sheet counts them.</param>
/// <param name="Key">Tells this sighting from others of the same rule in the same branch.</param>
public sealed record Sighting(string Rule, string Branch, float Seconds, string Text, string Key)
{
    public override string ToString() => $"{Branch} at {Seconds:0.0} s: {Text}";
}

/// <summary>
/// Looks at a level while a player plays it, as a viewer of its contact sheets would, but from the scene: where the camera
/// rests and what it frames, where the victim and his head are in the picture, and whether anything but his idling moves.
/// It also keeps an eye on the objects that the script was handed, for one that is only a place-keeper.
/// </summary>
public sealed class SceneWatch
{
    /// <summary>Frames between looks.</summary>
    const int Every = 12;

    /// <summary>Game seconds that the camera must stand still at a stop before it counts as resting there.</summary>
    const float RestSeconds = 0.25f;

    public const float LongestOutOfFrame = 1, LongestIdle = 2, LongestOverHead = 0.5f;

    /// <summary>How much of each side of a shape's box is taken to be its rounding.</summary>
    const float Rounding = 0.12f;

    /// <summary>
    /// A prop this near the part of him that something meets, in metres of the set, is what meets it; and this share of either must
    /// be in the picture.
    /// </summary>
    const float ContactReach = 0.6f, ContactShare = 0.5f;

    /// <summary>
    /// A prop that shows or goes this soon after the hand let go of it, or a camera that moves this far in a frame (a cut), gives it
    /// a cause; as does an effect that plays this near it.
    /// </summary>
    const float HandGraceSeconds = 0.4f, CutReach = 0.5f, CutTurn = 10, CoverReach = 1;

    /// <summary>What moves in this share of the looks at a run is the set's own motion, like a fan's, and not business.</summary>
    const float AmbientShare = 0.8f;

    /// <summary>
    /// A camera this near a stop's origin, and turned this little from it, stands on it: the rig settles a little short of
    /// where it is sent.
    /// </summary>
    const float StopReach = 0.15f, StopTurn = 6;

    readonly Player player;
    readonly Action<Sighting> report;
    readonly HashSet<string> reported = [];
    readonly Dictionary<int, int> timesAsked = [];
    bool isPlaying, wasFailed;
    int frames, step;
    string branch = "opening", history = "";
    double branchBegan;
    float lastLook;

    List<Shot> shots = [];
    Victim? victim;
    List<MeshRenderer> head = [];
    SceneObject[] movers = [];
    (Vector3, Quaternion, Vector3, bool)[] poses = [];
    List<ParticleSystem> effects = [];
    List<Animator> figures = [];
    List<(Bead Bead, float Distance)> beads = [];
    HashSet<Animator> slotAnimators = [];
    Dictionary<SceneObject, string> slotPaths = [];

    (Vector3 Position, Quaternion Rotation) lastEye, eyeLastFrame;
    readonly Dictionary<Prop, (bool Shown, bool InFrame, double Handled, List<Vector3> Outline)> props = [];
    readonly List<(Prop Prop, bool Shown, double At, double BranchBegan)> comings = [];
    float still, outOfFrame, overHead;
    double outSince, overSince;
    readonly List<Glance> glances = [];
    bool hasCheckedRest;

    public SceneWatch(Player player, Action<Sighting> report)
    {
        (this.player, this.report) = (player, report);
        LevelFlow.Happened += Follow;
        Animator.Sent += NoteSent;
        Victim.Contact += WatchContact;
        player.Stepped += () =>
        {
            WatchComings();
            if (++frames % Every == 0) Look();
        };
    }

    /// <summary>Raised when the camera has come to rest on a stop, with the stop's number and its problems.</summary>
    public event Action<int, Shot, List<string>>? Rested;

    public string BranchName => branch;

    /// <summary>Seconds since the branch began.</summary>
    public double Clock => Time.PreciseReal - branchBegan;

    void Follow(LevelEvent news)
    {
        switch (news)
        {
            case LevelEvent.Started:
                Begin();
                Branch("opening");
                break;
            case LevelEvent.QuestionAsked asked:
                history = !wasFailed ? "" : timesAsked.GetValueOrDefault(asked.Step) > 0 ? "-after-revive" : "-after-skip";
                timesAsked[asked.Step] = timesAsked.GetValueOrDefault(asked.Step) + 1;
                (step, wasFailed) = (asked.Step, false);
                break;
            case LevelEvent.Answered given:
                Branch($"{step + 1}-{Word(given.Correctness)}{history}");
                break;
            case LevelEvent.ScreenShown { Screen: GameScreen.Failure }:
                wasFailed = true;
                break;
        }
    }

    static string Word(Correctness correctness) => correctness switch
    {
        Correctness.RIGHT => "right",
        Correctness.RV => "rv",
        _ => "wrong",
    };

    void Branch(string name)
    {
        (branch, branchBegan) = (name, Time.PreciseReal);
        (still, outOfFrame, overHead, hasCheckedRest) = (0, 0, 0, false);
    }

    void Report(string rule, double since, string text, string key) =>
        Report(new(rule, branch, (float)(since - branchBegan), text, key));

    void Report(Sighting sighting)
    {
        if (reported.Add($"{sighting.Rule}|{sighting.Branch}|{sighting.Key}")) report(sighting);
    }

    void Begin()
    {
        // A retry opens the level anew: what was seen of the scene before is judged first.
        Finish();
        (slotPaths, slotAnimators) = ([], []);
        isPlaying = true;
        shots = Shot.All();
        var all = Scenes.FindAll<Victim>(includeInactive: true);
        victim = all.Find(figure => figure.Root.Name == "Victim") ?? all.FirstOrDefault();
        figures = all.ConvertAll(figure => figure.Animator);
        // His own head and face, not what lands on it or is put on it.
        HashSet<SceneObject> his = [.. victim?.BodyParts ?? []];
        head = victim?.Head.FindAllInChildren<MeshRenderer>(includeInactive: true).FindAll(shape => his.Contains(shape.Owner)) ?? [];
        // His acts place his model as well as his body, and are judged by his animator's state.
        HashSet<SceneObject> bodies = [.. all.SelectMany(figure => figure.BodyParts.Append(figure.Model))];
        movers = [.. Scenes.Active.Roots.Where(root => root.Find<Canvas>() is null)
            .SelectMany(root => root.SelfAndDescendants())
            .Where(thing => !bodies.Contains(thing) && thing.Find<Camera>() is null && thing.FindInParents<Canvas>() is null)];
        poses = [.. movers.Select(PoseOf)];
        effects = Scenes.FindAll<ParticleSystem>(includeInactive: true)
            .FindAll(system => system.Owner.FindInParents<Canvas>() is null);
        beads = Scenes.FindAll<Bead>(includeInactive: true).ConvertAll(bead => (bead, bead.animateddistance));
        lastEye = eyeLastFrame = Camera.Main is { } eye ? (eye.Owner.Position, eye.Owner.Rotation) : default;
        props.Clear();
        comings.Clear();
        foreach (var prop in Scenes.FindAll<Prop>(includeInactive: true))
            props[prop] = (prop.Owner.IsActiveInHierarchy && prop.Model.WorldScale.Y > 0.05f, false, double.MinValue, []);
        lastLook = Time.Now;
        if (PrankLevelBehaviour.instance is { } script) NoteSlots(script);
    }

    static (Vector3, Quaternion, Vector3, bool) PoseOf(SceneObject thing) =>
        (thing.LocalPosition, thing.LocalRotation, thing.LocalScale, thing.IsActive);

    void Look()
    {
        float delta = Time.Now - lastLook;
        lastLook = Time.Now;
        if (!isPlaying || Camera.Main is not { } camera) return;
        bool isCovered = player.StandIns.Ads.Showing is not null || player.Screen is not null;
        var eye = (camera.Owner.Position, camera.Owner.Rotation);
        bool hasMoved = Vector3.DistanceSquared(eye.Position, lastEye.Position) > 1e-8f || eye.Rotation != lastEye.Rotation;
        lastEye = eye;
        var (moved, isActing) = WhatMoves();
        bool isBreak = isCovered || player.Question is not null;
        glances.Add(new(branch, branchBegan, Time.PreciseReal, delta, isBreak, hasMoved || isActing, moved));
        if (isCovered)
        {
            (still, outOfFrame, overHead, hasCheckedRest) = (0, 0, 0, false);
            return;
        }

        WatchRest(camera, hasMoved, delta);
        if (victim is { Root.IsActiveInHierarchy: true } him)
        {
            WatchFrame(camera, him, delta);
            WatchHud(camera, delta);
        }
    }

    void WatchRest(Camera camera, bool hasMoved, float delta)
    {
        still = hasMoved ? 0 : still + delta;
        if (hasMoved) hasCheckedRest = false;
        if (hasCheckedRest || still < RestSeconds) return;
        hasCheckedRest = true;
        var eye = camera.Owner;
        var (index, nearest) = (-1, float.MaxValue);
        foreach (var (at, shot) in shots.Index())
        {
            if (!shot.Origin.IsAlive()) continue;
            float distance = Vector3.Distance(shot.Origin.Position, eye.Position) / shot.Origin.WorldScale.Y;
            float turn = Vector3.Angle(shot.Origin.Rotation * Vector3.Forward, eye.Rotation * Vector3.Forward);
            if (distance < StopReach && turn < StopTurn && distance < nearest) (index, nearest) = (at, distance);
        }
        if (index < 0) return;
        List<string> problems = [.. Sightlines.StopProblems(camera, shots[index])];
        Rested?.Invoke(index, shots[index], problems);
        foreach (string problem in problems)
        {
            string text = $"stop {index} ({shots[index].Origin.Name}): {problem}";
            Report(nameof(LevelRules.StopsShowTheirSubjects), Time.PreciseReal, text, $"{index}");
        }
    }

    void WatchFrame(Camera camera, Victim him, float delta)
    {
        bool isIn = Sightlines.ShowsInSafeArea(camera, him.BodyParts.Select(part => part.Position));
        if (isIn)
        {
            outOfFrame = 0;
            return;
        }
        if (outOfFrame == 0) outSince = Time.PreciseReal;
        outOfFrame += delta;
        if (outOfFrame > LongestOutOfFrame)
        {
            string text = $"he is out of the picture's safe area for over {LongestOutOfFrame} s";
            Report(nameof(LevelRules.TheVictimStaysInFrame), outSince, text, $"{outSince - branchBegan:0.0}");
        }
    }

    /// <summary>At the instant of a contact, the part of him and the prop that meets it are both in the picture.</summary>
    void WatchContact(Victim him, SceneObject part)
    {
        bool isCovered = player.StandIns.Ads.Showing is not null || player.Screen is not null;
        if (!isPlaying || isCovered || Camera.Main is not { } camera || !him.Root.IsActiveInHierarchy) return;
        var touched = ((Subject)part).OutlineNow();
        float reach = ContactReach * him.Root.WorldScale.Y;
        var prop = Scenes.FindAll<Prop>()
            .Where(prop => prop.Owner.IsActiveInHierarchy && !prop.Owner.IsWithin(him.Root))
            .Select(prop => (Prop: prop, Outline: ((Subject)prop.Owner).OutlineNow()))
            .Where(near => near.Outline.Count > 0)
            .Select(near => (near.Prop, near.Outline, Distance: near.Outline.Min(point => Vector3.Distance(point, part.Position))))
            .Where(near => near.Distance < reach).OrderBy(near => near.Distance).FirstOrDefault();

        List<string> unseen = [];
        if (Sightlines.ShareInFrame(camera, touched) < ContactShare) unseen.Add($"his {part.Name.ToLowerInvariant()}");
        if (prop.Prop is { } meeting && Sightlines.ShareInFrame(camera, prop.Outline) < ContactShare) unseen.Add(meeting.Owner.Name);
        if (unseen.Count == 0) return;
        string text = $"the contact at his {part.Name.ToLowerInvariant()} happens with {string.Join(" and ", unseen)} out of the picture";
        Report(nameof(LevelRules.ContactsAreSeen), Time.PreciseReal, text, $"{part.Name}|{Clock:0.0}");
    }

    /// <summary>A prop that comes or goes in the picture has a cause there: the hand, a cut, an effect over it, or an entry.</summary>
    void WatchComings()
    {
        if (!isPlaying || Camera.Main is not { } camera) return;
        var eye = (camera.Owner.Position, camera.Owner.Rotation);
        bool isCut = Vector3.Distance(eye.Position, eyeLastFrame.Position) > CutReach
            || Vector3.Angle(eye.Rotation * Vector3.Forward, eyeLastFrame.Rotation * Vector3.Forward) > CutTurn;
        eyeLastFrame = eye;
        bool isCovered = player.StandIns.Ads.Showing is not null || player.Screen is not null;
        var held = PrankstersHand.Current?.Holding;
        List<(Prop Prop, bool Shown)> changes = [], all = [];
        foreach (var prop in props.Keys.ToList())
        {
            if (prop.IsDestroyed) continue;
            var (wasShown, wasInFrame, handled, outline) = props[prop];
            // What the hand holds, and what it pours or tips out of that, the hand brings.
            if (prop == held || held is not null && IsFrom(held, prop)) handled = Time.PreciseReal;
            bool shown = prop.Owner.IsActiveInHierarchy && prop.Model.WorldScale.Y > 0.05f;
            if (shown) outline = ((Subject)prop.Owner).OutlineNow();
            bool inFrame = shown ? Sightlines.ShareInFrame(camera, outline) > 0.3f : wasInFrame;
            props[prop] = (shown, inFrame, handled, outline);
            if (shown != wasShown) all.Add((prop, shown));
            if (shown == wasShown || isCut || isCovered || prop.IsUnhanded || !inFrame || IsHeld(prop)) continue;
            if (Time.PreciseReal - handled < HandGraceSeconds || IsCovered(prop)) continue;
            // What comes or goes behind scenery, such as a parcel in a shut mailbox, nobody sees.
            if (Sightlines.IsHidden(camera, prop.Owner, outline)) continue;
            changes.Add((prop, shown));
        }
        comings.AddRange(changes.Where(change => !all.Exists(other => IsItsCopy(other, change)) && !IsInItsCopy(change.Prop, all))
            .Select(change => (change.Prop, change.Shown, Time.PreciseReal, branchBegan)));

        // The hand may take up what has just shown a frame or two later.
        foreach (var coming in comings.ToList())
        {
            if (coming.Prop.IsDestroyed || props[coming.Prop].Handled >= coming.At) comings.Remove(coming);
            else if (Time.PreciseReal - coming.At > HandGraceSeconds / 4)
            {
                comings.Remove(coming);
                var (prop, shown) = (coming.Prop, coming.Shown);
                string text = $"{prop.Owner.Name} {(shown ? "appears" : "vanishes")} in the picture with no hand, cut or effect";
                Report(new(nameof(LevelRules.NothingComesOrGoesUnseen), branch, (float)(coming.At - coming.BranchBegan), text,
                    $"{prop.Owner.Path}|{shown}|{coming.At - coming.BranchBegan:0.0}"));
            }
        }

        // One copy that takes another's place in the same frame shows no change at all (where their models are: a copy in
        // his hands sets out from where the other stood), and one that lands in his hands takes it over wherever it was.
        static bool IsItsCopy((Prop Prop, bool Shown) other, (Prop Prop, bool Shown) change) => other.Shown != change.Shown
            && other.Prop.Owner.Name == change.Prop.Owner.Name
            && (IsHeld(other.Prop) || Vector3.Distance(other.Prop.Model.Position, change.Prop.Model.Position) < 0.3f * change.Prop.Owner.WorldScale.Y);

        // One that comes or goes where a copy of it stood shown and stays is that copy changing its shape: a lilo blown up out of
        // the small one, or going flat. Copies that come together, such as a bunch of balloons, are no cause for each other.
        bool IsInItsCopy(Prop prop, List<(Prop Prop, bool Shown)> all) => props.Keys.Any(other => other != prop && !other.IsDestroyed
            && props[other].Shown && !all.Exists(change => change.Prop == other) && other.Owner.Name == prop.Owner.Name
            && Vector3.Distance(other.Model.Position, prop.Model.Position) < 0.3f * prop.Owner.WorldScale.Y);

        // What he takes out, puts away or swaps in his own hands has him for its cause.
        static bool IsHeld(Prop prop) => Scenes.FindAll<Victim>().Exists(figure => prop.Owner.IsWithin(figure.Root));

        // A pour or a spray covers what its drops reach, however far from its nozzle that is, and a prop that
        // grows there from nothing (a puddle) is covered while it is still small.
        bool IsCovered(Prop prop) => effects.Exists(effect => effect is { IsDestroyed: false, Count: > 0, Owner.IsActiveInHierarchy: true }
            && (Vector3.Distance(effect.Owner.Position, prop.Owner.Position) < CoverReach * prop.Owner.WorldScale.Y
                || IsWithin(effect.Bounds, prop.Owner.Position, CoverReach)));

        static bool IsFrom(Prop held, Prop prop) => prop.Owner.IsWithin(held.Owner)
            || Vector3.Distance(held.Owner.Position, prop.Owner.Position) < CoverReach * held.Owner.WorldScale.Y;

        static bool IsWithin(Bounds drops, Vector3 point, float reach) =>
            Vector3.Distance(Vector3.Clamp(point, drops.Min, drops.Max), point) < reach;
    }

    void WatchHud(Camera camera, float delta)
    {
        var top = UIManager.Instance is { } ui ? ui.levelNumberText : null;
        var over = top is { Owner.IsActiveInHierarchy: true } && HeadBox(camera) is { } box ? HudOver(top, box) : null;
        if (over is null)
        {
            overHead = 0;
            return;
        }
        if (overHead == 0) overSince = Time.PreciseReal;
        overHead += delta;
        if (overHead > LongestOverHead)
            Report(nameof(LevelRules.TheHudClearsHisHead), overSince, $"the {over} is over his head", $"{over}");
    }

    /// <summary>
    /// The pixels that his head covers: the corners of each of its shapes' own boxes, taken in by their rounding, so that a big head
    /// in a close shot is not made bigger still by boxes around boxes.
    /// </summary>
    Rect? HeadBox(Camera camera)
    {
        var (low, high) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (var shape in head)
        {
            if (shape.IsDestroyed || !shape.Enabled || !shape.Owner.IsActiveInHierarchy) continue;
            var (bounds, toWorld) = (shape.Mesh.Bounds, shape.Owner.LocalToWorld);
            var (inset, size) = (bounds.Min + bounds.Size * Rounding, bounds.Size * (1 - 2 * Rounding));
            for (int corner = 0; corner < 8; corner++)
            {
                var point = Vector3.Transform(inset + size * new Vector3(corner & 1, corner >> 1 & 1, corner >> 2), toWorld);
                var pixel = camera.WorldToScreenPoint(point);
                if (pixel.Z < camera.Near) return null;
                (low, high) = (Vector2.Min(low, pixel.AsVector2()), Vector2.Max(high, pixel.AsVector2()));
            }
        }
        return low.X > high.X ? null : new Rect(low, high - low);
    }

    /// <summary>
    /// The part of the top bar that is over his head, if any: their overlap is a sixth of the smaller of the two, so that a big
    /// head in a close shot counts as well as a small one far off.
    /// </summary>
    static string? HudOver(Label title, Rect head)
    {
        var counter = title.Owner.Parent?.FindInChildren<BasicCoinTracker>()?.Owner;
        var picture = new Rect(0, 0, Screen.Width, Screen.Height);
        foreach (var (name, part) in new[] { ("level label", title.Owner), ("coin counter", counter) })
        {
            if (part is not { IsActiveInHierarchy: true }) continue;
            var area = part.Get<UIRect>().ScreenRect;
            float least = MathF.Min(area.Width * area.Height, head.Width * head.Height);
            if (Sightlines.Overlap(area, picture) > 0 && Sightlines.Overlap(area, head) >= least / 6) return name;
        }
        return null;
    }

    /// <summary>
    /// Looks back over the scene for stretches in which nothing moved but his idling and the set's own endless motions, such as a
    /// fan that turns throughout. Call it once the run is over.
    /// </summary>
    public void Finish()
    {
        int playing = glances.Count(glance => !glance.IsBreak);
        if (playing == 0)
        {
            glances.Clear();
            return;
        }
        var counts = new int[movers.Length + effects.Count];
        foreach (var glance in glances.Where(glance => !glance.IsBreak))
        {
            foreach (int index in glance.Moved) counts[index]++;
        }
        float idle = 0;
        Glance? first = null;
        foreach (var glance in glances.Append(new("", 0, 0, 0, IsBreak: true, IsBusy: true, [])))
        {
            if (glance.IsBreak || glance.IsBusy || glance.Moved.Any(index => counts[index] < AmbientShare * playing))
            {
                if (idle > LongestIdle && first is { } from)
                {
                    Report(new(nameof(LevelRules.NoTimeIsDead), from.Branch, (float)(from.At - from.Began),
                        $"nothing but his idling moves for {idle:0.0} s", $"{from.At - from.Began:0.0}"));
                }
                (idle, first) = (0, null);
                continue;
            }
            // The stretch runs from the first look that saw nothing move.
            if (first is null) first = glance;
            else idle += glance.Delta;
        }
        glances.Clear();
    }

    /// <summary>
    /// What moved since the last look besides a figure's idling, by index, and whether a figure acts or goo grows. An act that
    /// loops is business for its first pass, and idling from then on.
    /// </summary>
    (int[] Moved, bool IsActing) WhatMoves()
    {
        List<int> moved = [];
        for (int i = 0; i < movers.Length; i++)
        {
            if (movers[i].IsDestroyed) continue;
            var pose = PoseOf(movers[i]);
            if (pose == poses[i]) continue;
            poses[i] = pose;
            moved.Add(i);
        }
        for (int i = 0; i < effects.Count; i++)
        {
            if (effects[i] is { IsDestroyed: false, Count: > 0, Owner.IsActiveInHierarchy: true }) moved.Add(movers.Length + i);
        }
        bool isActing = figures.Exists(Acts);
        for (int i = 0; i < beads.Count; i++)
        {
            var (bead, distance) = beads[i];
            if (bead.IsDestroyed || bead.animateddistance == distance) continue;
            beads[i] = (bead, bead.animateddistance);
            isActing = true;
        }
        return ([.. moved], isActing);

        static bool Acts(Animator figure) => !figure.IsDestroyed && figure.Owner.IsActiveInHierarchy
            && figure.CurrentState.Name != Animator.IdleState && figure.NormalizedTime < 1;
    }

    /// <summary>Gathers the objects in the script's fields, its lists and the records in them, by their paths.</summary>
    void NoteSlots(PrankLevelBehaviour script)
    {
        HashSet<object> seen = new(ReferenceEqualityComparer.Instance);
        Walk(script, "", depth: 0);
        foreach (var (slot, path) in slotPaths.Where(slot => IsEmpty(slot.Key)))
        {
            slot.ActiveSet += shown => Report(nameof(LevelRules.EverySlotIsFilled), Time.PreciseReal,
                $"the script {(shown ? "shows" : "hides")} {path}, which its scene left empty", $"{path}|{shown}");
        }

        void Walk(object holder, string path, int depth)
        {
            if (depth > 4 || !seen.Add(holder)) return;
            for (var type = holder.GetType(); type is not null && type != typeof(Component); type = type.BaseType)
            {
                const BindingFlags Own = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;
                foreach (var field in type.GetFields(Own))
                {
                    if (field.IsDefined(typeof(System.Runtime.CompilerServices.CompilerGeneratedAttribute))) continue;
                    Visit(field.GetValue(holder), path == "" ? field.Name : $"{path}.{field.Name}", depth);
                }
            }
        }

        void Visit(object? value, string path, int depth)
        {
            switch (value)
            {
                case null or string:
                    return;
                case SceneObject slot:
                    slotPaths.TryAdd(slot, path);
                    return;
                case Animator animator:
                    slotAnimators.Add(animator);
                    slotPaths.TryAdd(animator.Owner, path);
                    return;
                case CameraPosStruct stop:
                    Visit(stop.cameraOriginTrans, $"{path} origin", depth);
                    return;
                case IList list:
                    for (int i = 0; i < list.Count; i++) Visit(list[i], $"{path}[{i}]", depth + 1);
                    return;
                case Component component when component is PrankLevelBehaviour || !IsOurs(component.GetType()):
                    slotPaths.TryAdd(component.Owner, path);
                    return;
                default:
                    if (IsOurs(value.GetType()) && value.GetType() is { IsEnum: false, IsPrimitive: false }) Walk(value, path, depth + 1);
                    return;
            }
        }

        static bool IsOurs(Type type) => type.Assembly == typeof(PrankLevelBehaviour).Assembly
            || type.Assembly == typeof(Shot).Assembly;
    }

    /// <summary>A place-keeper, or an object with nothing on it or under it.</summary>
    static bool IsEmpty(SceneObject slot) =>
        slot.Find<EmptySlot>() is not null || (slot.Components.Count == 0 && slot.Children.Count == 0);

    /// <param name="Moved">Indices of movers, then of effects.</param>
    /// <param name="IsBreak">The level asked or was covered, which ends a stretch of idling.</param>
    /// <param name="IsBusy">The camera moved, a figure acted or goo grew.</param>
    readonly record struct Glance(string Branch, double Began, double At, float Delta, bool IsBreak, bool IsBusy, int[] Moved);

    void NoteSent(AnimatorMessage message)
    {
        if (!isPlaying || message.IsKnown || !slotAnimators.Contains(message.Animator)) return;
        // An animator with no state but its idle one was only made to fill the place.
        var owner = message.Animator.Owner;
        if (owner.Find<EmptySlot>() is null && message.Animator.States.Count > 1) return;
        string path = slotPaths.GetValueOrDefault(message.Animator.Owner, message.Path);
        Report(nameof(LevelRules.EverySlotIsFilled), Time.PreciseReal,
            $"the script sends \"{message.Name}\" to {path}, which has nothing to play for it", $"{path}|{message.Name}");
    }
}

/*
 * Turns the text of one or more rig sources into a RigData in two stages. Read sends each
 * unindented line to Statement, which adds bones, slots and animations to the shared rig at once
 * and may return a handler for the indented lines below. Bones, slots, animations and "like" skins
 * must be read before they are named, so the order of the text matters. Skins stay drafts until
 * Finish, because pictures and bones may still be added after them.
 */
namespace Bramli.Engine;

/// <summary>Reads and checks .rig files, whose format docs/content.md gives.</summary>
sealed class RigReader
{
    sealed record SkinDraft(string Name, SkinDraft? Like)
    {
        /// <summary>
        /// A null value means "show nothing" and ends the search; a missing key lets Resolve look
        /// further.
        /// </summary>
        public Dictionary<string, string?> Pictures { get; } = [];
        public Dictionary<int, Placement> Setup { get; } = [];
    }

    readonly RigData rig = new();
    readonly OrderedDictionary<string, SkinDraft> skins = [];
    /// <summary>
    /// Runs parallel to rig.Pictures: entry i is the line that first asked for picture i, for
    /// Finish to blame.
    /// </summary>
    readonly List<RigLine> firstUses = [];
    readonly Func<string, bool> hasPicture;

    RigReader(Func<string, bool> hasPicture) => this.hasPicture = hasPicture;

    /// <param name="sources">A rig's file, preceded by those of the rigs that it extends.</param>
    /// <exception cref="SourceException"/>
    public static RigData Read(IEnumerable<RigSource> sources, Func<string, bool> hasPicture)
    {
        var reader = new RigReader(hasPicture);
        foreach (var source in sources)
        {
            // Starts afresh with each source, so that an indented first line cannot join the last
            // block of the file before.
            Action<RigLine>? block = null;
            foreach (var line in source.Lines())
            {
                if (!line.IsIndented) block = reader.Statement(line);
                else (block ?? throw line.Error("Only the lines of a skin or an animation are indented."))(line);
                // Handlers simply stop at a word they do not know; this turns what is left over
                // into an error.
                line.End();
            }
        }
        return reader.Finish();
    }

    /// <returns>What reads the indented lines below, if the statement has any.</returns>
    Action<RigLine>? Statement(RigLine line)
    {
        var keyword = line.Word("a statement");
        var name = line.Word("a name");
        switch (keyword)
        {
            case "extends": return null;
            case "bone" or "slot" or "part": Piece(line, name, isBone: keyword != "slot", isSlot: keyword != "bone"); return null;
            case "skin": return Skin(line, name);
            case "anim": return Animation(line, name);
            // Shares the tracks of the animation as it stands now; a later "anim" of that name
            // does not reach the alias. Clearing IsAlways keeps Finish from running the same
            // animation twice.
            case "alias": rig.Animations[name] = KnownAnimation(line) with { IsAlways = false }; return null;
            default: throw line.Error($"\"{keyword}\" is none of extends, bone, slot, part, skin, anim and alias.");
        }
    }

    /// <summary>A part is a bone and a slot of one name.</summary>
    void Piece(RigLine line, string name, bool isBone, bool isSlot)
    {
        if (isBone && rig.BoneIndex(name) >= 0 || isSlot && rig.SlotIndex(name) >= 0) throw line.Error($"There is a \"{name}\" already.");
        // Unless the line says otherwise, a piece hangs on the root, shows the picture of its own
        // name and is drawn in front of the slots so far.
        var (bone, picture, alpha, depth, placement) = (0, name, 1f, rig.DrawOrder.Count, Placement.Identity);
        while (true)
        {
            if (line.Take("on")) bone = Bone(line, line.Word("a bone"));
            else if (isSlot && line.Take("shows")) picture = line.Word("a picture");
            else if (isSlot && line.Take("alpha")) alpha = line.Number();
            else if (isSlot && line.Take("behind")) depth = rig.DrawOrder.IndexOf(Slot(line, line.Word("a slot")));
            else if (isSlot && line.Take("over")) depth = rig.DrawOrder.IndexOf(Slot(line, line.Word("a slot"))) + 1;
            else if (!line.TakePlacement(ref placement)) break;
        }
        if (isBone)
        {
            // For a part, the placement goes to the bone, and the slot sits on it unmoved;
            // otherwise the move would count twice.
            rig.Bones.Add(new(name, bone, placement));
            (bone, placement) = (rig.Bones.Count - 1, Placement.Identity);
        }
        if (!isSlot) return;
        // The count is the index that the slot gets on the next line. With three slots drawn in
        // the order 0, 1, 2, "behind" slot 1 gives depth 1 and the order 0, 3, 1, 2.
        rig.DrawOrder.Insert(depth, rig.Slots.Count);
        rig.Slots.Add(new(name, bone, Picture(line, picture), placement.ToMatrix(), alpha));
    }

    Action<RigLine> Skin(RigLine heading, string name)
    {
        // A skin named again, as by an extending rig, goes on with its draft. "like" is read only
        // at the first naming; later it is left for End to reject.
        if (!skins.TryGetValue(name, out var skin))
        {
            var like = heading.Take("like") ? heading.Word("a skin") : null;
            skins[name] = skin = new(name, like is null ? null : skins.GetValueOrDefault(like)
                ?? throw heading.Error($"There is no skin \"{like}\"."));
        }
        return line =>
        {
            var subject = line.Word("a picture or a bone");
            if (line.Take("="))
            {
                var picture = line.Word("a picture");
                if (picture != "none" && !hasPicture(picture)) throw line.Error($"There is no picture \"{picture}\".");
                skin.Pictures[subject] = picture == "none" ? null : picture;
                return;
            }
            var bone = Bone(line, subject);
            // Starts from the inherited placement, so "turn 10" alone keeps the place and scale of
            // the skin it is like, or of the bone.
            var placement = Setup(skin, bone);
            while (line.TakePlacement(ref placement)) skin.Setup[bone] = placement;
        };
    }

    Action<RigLine> Animation(RigLine heading, string name)
    {
        float? seconds = heading.Peek == "like" ? null : heading.Number();
        var like = heading.Take("like") ? KnownAnimation(heading) : null;
        var slowed = like is not null && heading.Take("slowed") ? heading.Number() : 1;
        var duration = seconds ?? like!.Duration * slowed;
        // Both are divisors: the pace is divided by the slowing, and Pose takes the time of an
        // endless animation modulo its duration.
        if (duration <= 0 || slowed <= 0) throw heading.Error("An animation must last some time.");
        // Slowing stretches time: 2 seconds slowed 1.5 last 3, and at second 3 a track of pace 1
        // reads its curve at 3 / 1.5 = 2, before lag.
        var taken = like?.Tracks.Select(track => track with { Pace = track.Pace / slowed });
        // The tracks go into a new list, so the lines below leave the animation it is like
        // untouched.
        var animation = rig.Animations[name] = new(duration, [.. taken ?? []], heading.Take("always"));
        return line =>
        {
            var targets = line.Word("a bone or a slot").Split(',');
            var keys = new TrackReader(line, duration, picture => Picture(line, picture));
            foreach (var target in targets)
            {
                // A leading ~ asks for the mirrored tracks of the bone or slot named after it.
                var subject = target.TrimStart('~');
                foreach (var track in keys.Tracks(keys.IsForSlot ? Slot(line, subject) : Bone(line, subject), mirrored: target != subject))
                {
                    // Keeps one track per target and channel, so a line replaces an inherited or
                    // earlier one. Pose adds movements up: two X tracks at 5 and 3 would move the
                    // bone by 8.
                    animation.Tracks.RemoveAll(older => older.Target == track.Target && older.Channel == track.Channel);
                    animation.Tracks.Add(track);
                }
            }
        };
    }

    RigData Finish()
    {
        // A skeleton starts in the first skin, so there must be one.
        if (skins.Count == 0) skins["default"] = new("default", null);
        foreach (var skin in skins.Values)
            rig.Skins[skin.Name] = new(
                skin.Name, [.. rig.Pictures.Select(name => Resolve(skin, name))], [.. rig.Bones.Select((_, bone) => Setup(skin, bone))]);
        // A picture may be missing from some skins, but not from all of them.
        for (var i = 0; i < rig.Pictures.Count; i++)
            if (rig.Skins.Values.All(skin => skin.Pictures[i] is null))
                throw firstUses[i].Error($"There is no picture \"{rig.Pictures[i]}\".");
        rig.Always = [.. rig.Animations.Values.Where(animation => animation.IsAlways)];
        return rig;
    }

    /// <summary>
    /// What the skin says, else the picture named after skin and name, else what the skin it is like shows, else the plain one.
    /// </summary>
    string? Resolve(SkinDraft? skin, string name) =>
        skin is null ? hasPicture(name) ? name : null
        : skin.Pictures.TryGetValue(name, out var chosen) ? chosen
        : hasPicture($"{skin.Name}-{name}") ? $"{skin.Name}-{name}"
        : Resolve(skin.Like, name);

    /// <summary>
    /// Takes the nearest placement along the chain of "like", and ends at the bone's own.
    /// </summary>
    Placement Setup(SkinDraft? skin, int bone) =>
        skin is null ? rig.Bones[bone].Setup : skin.Setup.TryGetValue(bone, out var own) ? own : Setup(skin.Like, bone);

    /// <summary>
    /// Gives each name an index at its first use. Slots and tracks store that index, and each
    /// skin's array follows the same order.
    /// </summary>
    int Picture(RigLine line, string name)
    {
        if (name == "none") return RigData.None;
        if (rig.Pictures.IndexOf(name) is >= 0 and var known) return known;
        rig.Pictures.Add(name);
        firstUses.Add(line);
        return rig.Pictures.Count - 1;
    }

    /// <summary>
    /// Finds only bones already read, which puts a parent before its children, as Pose.Solve needs.
    /// </summary>
    int Bone(RigLine line, string name) =>
        rig.BoneIndex(name) is >= 0 and var bone ? bone : throw line.Error($"There is no bone \"{name}\".");

    int Slot(RigLine line, string name) =>
        rig.SlotIndex(name) is >= 0 and var slot ? slot : throw line.Error($"There is no slot \"{name}\".");

    RigAnimation KnownAnimation(RigLine line)
    {
        var name = line.Word("an animation");
        return rig.Animations.GetValueOrDefault(name) ?? throw line.Error($"There is no animation \"{name}\".");
    }
}

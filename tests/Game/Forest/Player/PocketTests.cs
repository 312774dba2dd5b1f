namespace Brackenrow.Tests;

/// <summary>Searches all the ground that he can walk to for the places where the scenery holds him.</summary>
public class PocketTests
{
    private const float Cell = 0.25f;
    private const int Ways = 24;

    /// <summary>Any free way this near the push should take him on, by sliding.</summary>
    private const int NearWays = Ways / 6;

    /// <summary>
    /// Pushed from anywhere beside the scenery, he is held only where no way within 60° of the push is free. He never touches two solid
    /// things at once that do not touch each other: the gap between them is narrower than he is, and catches him. Every workshop
    /// is built, with its pile of goods.
    /// </summary>
    [Fact]
    public void Nowhere_on_the_map_does_a_corner_or_a_narrow_gap_hold_him() => PlayedGame.Play(game =>
    {
        foreach (var shop in Stage.FindAll<WorkShopItem>())
            (shop.locker.Active, shop.house.Active) = (false, true);

        var ground = new Ground(game);
        var (holds, gaps) = (ground.Holds().ToList(), ground.Gaps().ToList());
        Assert.True(holds.Count == 0, $"He is held {string.Join("; ", holds)}.");
        Assert.True(gaps.Count == 0, $"He is caught between {string.Join("; ", gaps)}.");
    });

    /// <summary>
    /// A bench, a rack or a shed he goes round, as he goes round a post: pushed at one from anywhere beside it, even dead on at its
    /// long side, aslant past its corner, or leaning towards an end that something else shuts, he keeps going. Only a house, a fence
    /// or a nook between things may hold him. And where his body reaches past the open end of a wall, he goes round that end.
    /// </summary>
    [Fact]
    public void He_goes_round_the_small_things_and_the_ends_of_walls_in_his_way_and_keeps_his_pace() => PlayedGame.Play(game =>
    {
        var ground = new Ground(game);
        var slowed = ground.Slowed().Concat(ground.HeldAtEnds()).ToList();
        Assert.True(slowed.Count == 0, $"He is slowed {string.Join("; ", slowed)}.");
    });

    /// <summary>
    /// Where a neighbour shuts the end of a wall, as where one length of fence meets the next, there is no way round that end. Pushed
    /// at the wall dead on he never goes towards it, and leaning a little away from it he takes the other way, sliding along the wall.
    /// </summary>
    [Fact]
    public void Where_a_neighbour_shuts_the_end_of_a_wall_he_turns_the_other_way() => PlayedGame.Play(game =>
    {
        var (turned, tried) = new Ground(game).AtShutEnds();
        Assert.True(tried > 0, "No wall on the map has an end that a neighbour shuts.");
        Assert.True(turned.Count == 0, $"He turns to the shut end {string.Join("; ", turned)}.");
    });

    /// <summary>
    /// Pushed slantwise into the fence between village and meadow, on either side of it and from anywhere along it, he slides to
    /// the gate: nothing that leans on the fence, nor the gate's lanterns, holds him in a nook on the way.
    /// </summary>
    [Fact]
    public void Along_the_fence_by_the_gate_he_slides_all_the_way_to_the_gate() => PlayedGame.Play(game =>
    {
        var (body, speed, gate) = (game.Player.Get<CharacterBody>(), game.Controller.thirdPersonController.Gait.Run, MapPlan.Gate);
        var found = new List<Collider>();
        var held = new List<string>();
        foreach (var side in (float[])[1, -1])
        {
            for (var x = MapPlan.Grounds.X + 0.6f; x < MapPlan.Grounds.Max.X - 0.5f; x += 0.5f)
            {
                if (float.Abs(x - gate.X) < gate.Width / 2 + 0.5f)
                    continue;

                foreach (var slant in (float[])[10, 30, 50])
                {
                    var (sin, cos) = float.SinCos(float.DegreesToRadians(slant));
                    var push = new Vector2(float.Sign(gate.X - x) * cos, -side * sin);
                    game.Player.Position = new Vector3(x, 0, gate.Z + side * 1.2f);
                    var last = game.Player.Position.XZ;
                    for (var step = 0; step < 600 && float.Abs(last.X - gate.X) > gate.Width / 2 - 0.5f; step++)
                    {
                        body.Walk((push * speed * Runtime.StepSeconds).OnGround());
                        var now = game.Player.Position.XZ;
                        if (step > 30 && Vector2.Distance(now, last) < 0.002f)
                        {
                            Physics.Overlap(now.OnGround(1), 0.34f, found);
                            held.Add($"from {x:F1} on the {(side > 0 ? "north" : "south")} at {slant}°, at {now} by " +
                                string.Join(", ", found.Where(collider => !collider.IsTrigger && collider.Node != game.Player).Select(collider => collider.Node.Path)));
                            break;
                        }

                        last = now;
                    }
                }
            }
        }

        Assert.True(held.Count == 0, $"He is held {string.Join("; ", held.Distinct())}.");
    });

    private sealed class Ground
    {
        /// <summary>The longest side of a thing that he goes round.</summary>
        private const float SmallSide = 3.1f;

        private readonly PlayedGame game;
        private readonly float radius;
        private readonly Vector2 origin = MapPlan.Grounds.Min - Vector2.One;
        private readonly bool[,] reached;
        private readonly List<Collider> found = [];

        public Ground(PlayedGame game)
        {
            this.game = game;
            radius = game.Player.Get<CapsuleCollider>().Radius;
            var far = new Vector2(MapPlan.Grounds.Max.X, MapPlan.Strip.Max.Y) + Vector2.One;
            reached = new bool[(int)((far.X - origin.X) / Cell), (int)((far.Y - origin.Y) / Cell)];
            Flood(CellAt(MapPlan.Spawn.XZ));
        }

        /// <summary>Where he is pushed for a second and goes less than 5 cm, although a free way lies near the push.</summary>
        public IEnumerable<string> Holds()
        {
            var (body, speed) = (game.Player.Get<CharacterBody>(), game.Controller.thirdPersonController.Gait.Run);
            var (held, free) = (new bool[Ways], new bool[Ways]);
            foreach (var spot in ReachedCells().Select(PlaceOf).Where(spot => IsSolid(spot, radius + 0.3f)))
            {
                for (var way = 0; way < Ways; way++)
                {
                    free[way] = !IsSolid(spot + Way(way) * 0.1f, radius - 0.01f);
                    game.Player.Position = spot.OnGround();
                    for (var step = 0; step < 60 && Vector2.Distance(game.Player.Position.XZ, spot) < 0.05f; step++)
                        body.Walk((Way(way) * speed * Runtime.StepSeconds).OnGround());

                    held[way] = Vector2.Distance(game.Player.Position.XZ, spot) < 0.05f;
                }

                for (var way = 0; way < Ways; way++)
                {
                    if (held[way] && Enumerable.Range(way - NearWays, 2 * NearWays + 1).Any(near => free[(near + Ways) % Ways]))
                        yield return $"pushing {way * 360 / Ways}° at {spot} by {string.Join(", ", Solids(spot, radius + 0.05f))}";
                }
            }
        }

        /// <summary>
        /// Where he is pushed at a small box for a second and goes less than half his pace: from beside an open side, straight at
        /// it, a little to either side and aslant past it; from beside a side whose one end a neighbour shuts, nearly dead on.
        /// </summary>
        public IEnumerable<string> Slowed()
        {
            var small = Stage.FindAll<BoxCollider>()
                .Where(box => box.Node.ActiveInHierarchy && IsSolid(box) && !box.Node.Path.Contains("Fences", StringComparison.Ordinal))
                .Where(box => float.Max(box.Size.X * box.Node.WorldScale.X, box.Size.Z * box.Node.WorldScale.Z) <= SmallSide);
            foreach (var box in small.ToList())
            {
                var middle = box.Node.LocalToWorld(box.Center).XZ;
                for (var degrees = 0; degrees < 360; degrees += 15)
                {
                    var way = new Vector2(float.Cos(float.DegreesToRadians(degrees)), float.Sin(float.DegreesToRadians(degrees)));
                    var spot = middle + way * (Touching(box, middle, way) + 0.02f);
                    if (!IsNearReached(CellAt(spot)))
                        continue;

                    // Not in a nook between it and its neighbours.
                    var face = FaceBeside(box, spot);
                    var along = face is { } side ? new Vector2(-side.Y, side.X) : new Vector2(-way.Y, way.X);
                    var (shut, shutOther) = (IsHemmed(spot, along), IsHemmed(spot, -along));
                    var (dead, slants) = (shut != shutOther, face) switch
                    {
                        _ when !shut && !shutOther => (-way, (float[])[-40, -20, 0, 20, 40]),
                        (true, { } outwards) => (-outwards, [-10, 0, 10]),
                        _ => (Vector2.Zero, []),
                    };

                    foreach (var slant in slants)
                    {
                        if (IsSlowed(box, spot, Turned(dead, slant)))
                            yield return $"pushing at {box.Node.Path} from {spot}, {slant}° off dead on{(shut || shutOther ? ", beside a neighbour" : "")}";
                    }
                }
            }
        }

        /// <summary>The way out of a box's flat side beside a spot, or none off its corners.</summary>
        private static Vector2? FaceBeside(BoxCollider box, Vector2 spot)
        {
            var (right, ahead, half) = (box.Node.Right.XZ.Normalized, box.Node.Forward.XZ.Normalized, box.Size.XZ * box.Node.WorldScale.XZ / 2);
            var off = spot - box.Node.LocalToWorld(box.Center).XZ;
            var local = new Vector2(Vector2.Dot(off, right), Vector2.Dot(off, ahead));
            var beyond = Vector2.Abs(local) - half;
            if (beyond.X > 0 && beyond.Y > 0)
                return null;

            return beyond.X > beyond.Y ? right * float.Sign(local.X) : ahead * float.Sign(local.Y);
        }

        /// <summary>
        /// Where his body reaches past the open end of a wall, a side longer than he goes round, and he is pushed at the wall dead on
        /// or nearly, yet walks less than half the way that he would in the open.
        /// </summary>
        public IEnumerable<string> HeldAtEnds()
        {
            foreach (var (wall, corner, end, outwards, past) in EndsOfLongSides())
            {
                if (!IsNearReached(CellAt(past)) || IsSolid(past, radius + 0.05f))
                    continue;

                foreach (var fromEnd in (float[])[0.05f, 0.15f, 0.25f])
                {
                    var spot = corner - end * fromEnd;
                    if (IsSolid(spot, radius - 0.01f))
                        continue;

                    foreach (var slant in (float[])[-10, 0, 10])
                    {
                        if (IsSlowed(wall, spot, Turned(-outwards, slant)))
                            yield return $"pushing at {wall.Node.Path} from {spot}, {fromEnd} m from its end, {slant}° off dead on";
                    }
                }
            }
        }

        /// <summary>
        /// Where something else stands just past the end of a wall, he is pushed at the wall for a second from beside that end, dead
        /// on and 10° away from the end. Answers the pushes that took him towards the end, or, leaning away, not 10 cm away from it;
        /// and how many pushes there were.
        /// </summary>
        public (List<string> Turned, int Tried) AtShutEnds()
        {
            var (turned, tried) = (new List<string>(), 0);
            foreach (var (wall, corner, end, outwards, past) in EndsOfLongSides())
            {
                if (!IsNearReached(CellAt(corner)) || !IsSolid(past, radius + 0.05f))
                    continue;

                foreach (var fromEnd in (float[])[0.05f, 0.15f, 0.25f])
                {
                    var spot = corner - end * fromEnd;
                    if (IsSolid(spot, radius - 0.01f))
                        continue;

                    foreach (var slant in (float[])[0, 10])
                    {
                        var push = Turned(-outwards, slant);
                        if (Vector2.Dot(push, end) > 0)
                            push = Turned(-outwards, -slant);

                        tried++;
                        var towards = Vector2.Dot(PushedFor1Second(spot, push), end);
                        if (towards > (slant == 0 ? 0.05f : -0.1f))
                            turned.Add($"pushing at {wall.Node.Path} from {spot}, {fromEnd} m from its end, {slant}° away: {towards:F2} m towards it");
                    }
                }
            }

            return (turned, tried);
        }

        /// <summary>
        /// The ends of the walls' sides that are longer than he goes round: where he stands against the side at its end, the way out
        /// past that end and out of the side, and where he would stand once past the end.
        /// </summary>
        private IEnumerable<(BoxCollider Wall, Vector2 Corner, Vector2 End, Vector2 Outwards, Vector2 Past)> EndsOfLongSides()
        {
            var walls = Stage.FindAll<BoxCollider>().Where(box => box.Node.ActiveInHierarchy && IsSolid(box) && box.Rounding == 0);
            foreach (var wall in walls.ToList())
            {
                var (middle, half) = (wall.Node.LocalToWorld(wall.Center).XZ, wall.Size.XZ * wall.Node.WorldScale.XZ / 2);
                var (right, ahead) = (wall.Node.Right.XZ.Normalized, wall.Node.Forward.XZ.Normalized);
                foreach (var (length, depth, lengthwise, outwards) in (IEnumerable<(float, float, Vector2, Vector2)>)
                    [(half.X, half.Y, right, ahead), (half.X, half.Y, right, -ahead), (half.Y, half.X, ahead, right), (half.Y, half.X, ahead, -right)])
                {
                    if (2 * length <= SmallSide)
                        continue;

                    foreach (var end in (Vector2[])[lengthwise, -lengthwise])
                    {
                        var corner = middle + end * length + outwards * (depth + radius + 0.02f);
                        yield return (wall, corner, end, outwards, corner + end * (radius + 0.05f));
                    }
                }
            }
        }

        private Vector2 PushedFor1Second(Vector2 spot, Vector2 push)
        {
            var (body, speed) = (game.Player.Get<CharacterBody>(), game.Controller.thirdPersonController.Gait.Run);
            game.Player.Position = spot.OnGround();
            body.Walk(Vector3.Zero);
            for (var step = 0; step < 60; step++)
                body.Walk((push * speed * Runtime.StepSeconds).OnGround());

            return game.Player.Position.XZ - spot;
        }

        /// <summary>
        /// Whether, pushed from a standstill for a second, he mostly goes less than half his pace while he touches the thing: how far
        /// he gets in each sixth of a second, not how far his feet go, as rocking in a nook is no way round; a turn back from a shut
        /// end is a moment.
        /// </summary>
        private bool IsSlowed(Collider solid, Vector2 spot, Vector2 push)
        {
            const int steps = 60, span = 10;
            var (body, speed) = (game.Player.Get<CharacterBody>(), game.Controller.thirdPersonController.Gait.Run);
            var (places, paces) = (new Vector2[steps], new List<float>());
            game.Player.Position = spot.OnGround();
            body.Walk(Vector3.Zero);
            for (var step = 0; step < steps; step++)
            {
                body.Walk((push * speed * Runtime.StepSeconds).OnGround());
                places[step] = game.Player.Position.XZ;
                Physics.Overlap(places[step].OnGround(1), radius + 0.02f, found);
                if (step >= span && found.Contains(solid))
                    paces.Add(Vector2.Distance(places[step - span], places[step]) / (span * Runtime.StepSeconds));
            }

            return paces.Count > span && paces.Order().ElementAt(paces.Count / 2) < speed / 2;
        }

        private static Vector2 Turned(Vector2 way, float degrees)
        {
            var (sin, cos) = float.SinCos(float.DegreesToRadians(degrees));
            return new Vector2(way.X * cos - way.Y * sin, way.X * sin + way.Y * cos);
        }

        private bool IsHemmed(Vector2 spot, Vector2 way) =>
            Enumerable.Range(1, 6).Any(step => IsSolid(spot + way * (step * 0.25f), radius - 0.01f));

        /// <summary>Pairs of solid things that he can touch at once, though they do not touch each other.</summary>
        public IEnumerable<string> Gaps()
        {
            var gaps = new SortedSet<string>();
            foreach (var solid in Stage.FindAll<Collider>().Where(collider => collider.Node.ActiveInHierarchy && IsSolid(collider)).ToList())
            {
                var middle = solid.Node.LocalToWorld(solid.Center).XZ;
                for (var degrees = 0; degrees < 360; degrees += 3)
                {
                    var way = new Vector2(float.Cos(float.DegreesToRadians(degrees)), float.Sin(float.DegreesToRadians(degrees)));
                    var spot = middle + way * Touching(solid, middle, way);
                    if (!IsNearReached(CellAt(spot)))
                        continue;

                    Physics.Overlap(spot.OnGround(1), radius, found);
                    found.RemoveAll(collider => collider == solid || !IsSolid(collider));
                    if (found is not [var other])
                        continue;

                    Physics.Overlap(solid, found);
                    if (!found.Contains(other))
                        gaps.Add(string.Join(" and ", ((string[])[$"{solid.Node.Path} at {middle}", $"{other.Node.Path}"]).Order()) + $", near {spot}");
                }
            }

            // One line for each pair.
            return gaps.DistinctBy(gap => gap[..gap.LastIndexOf(", near", StringComparison.Ordinal)]);
        }

        private static Vector2 Way(int way) => new(float.Cos(way * 2 * float.Pi / Ways), float.Sin(way * 2 * float.Pi / Ways));

        private static bool IsSolid(Collider collider) => !collider.IsTrigger && collider.Node.Find<CharacterBody>() is null;

        /// <summary>How far out from a point inside a solid thing he stands, in one direction, when he just touches it.</summary>
        private float Touching(Collider solid, Vector2 middle, Vector2 way)
        {
            var (inside, outside) = (0f, 30f);
            for (var halving = 0; halving < 30; halving++)
            {
                var between = (inside + outside) / 2;
                Physics.Overlap((middle + way * between).OnGround(1), radius + 0.01f, found);
                (inside, outside) = found.Contains(solid) ? (between, outside) : (inside, between);
            }

            return outside;
        }

        private bool IsSolid(Vector2 spot, float reach) => Solids(spot, reach).Any();

        private IEnumerable<string> Solids(Vector2 spot, float reach)
        {
            Physics.Overlap(spot.OnGround(1), reach, found);
            return found.Where(IsSolid).Select(collider => collider.Node.Path).ToList();
        }

        private (int X, int Z) CellAt(Vector2 spot) => ((int)float.Round((spot.X - origin.X) / Cell), (int)float.Round((spot.Y - origin.Y) / Cell));

        private Vector2 PlaceOf((int X, int Z) cell) => origin + new Vector2(cell.X, cell.Z) * Cell;

        private bool IsInside((int X, int Z) cell) => cell.X >= 0 && cell.Z >= 0 && cell.X < reached.GetLength(0) && cell.Z < reached.GetLength(1);

        private IEnumerable<(int X, int Z)> ReachedCells()
        {
            for (var x = 0; x < reached.GetLength(0); x++)
            {
                for (var z = 0; z < reached.GetLength(1); z++)
                {
                    if (reached[x, z])
                        yield return (x, z);
                }
            }
        }

        private IEnumerable<(int X, int Z)> Around((int X, int Z) cell, int cells) =>
            from x in Enumerable.Range(cell.X - cells, 2 * cells + 1)
            from z in Enumerable.Range(cell.Z - cells, 2 * cells + 1)
            where IsInside((x, z))
            select (x, z);

        /// <summary>A spot beside the scenery may lie between cells that are too near it, but it is never far from one that he reaches.</summary>
        private bool IsNearReached((int X, int Z) cell) => Around(cell, 3).Any(near => reached[near.X, near.Z]);

        private void Flood((int X, int Z) start)
        {
            var queue = new Queue<(int X, int Z)>([start]);
            reached[start.X, start.Z] = true;
            while (queue.TryDequeue(out var cell))
            {
                foreach (var next in Around(cell, 1).Where(next => !reached[next.X, next.Z] && !IsSolid(PlaceOf(next), radius + 0.01f)))
                {
                    reached[next.X, next.Z] = true;
                    queue.Enqueue(next);
                }
            }
        }
    }
}

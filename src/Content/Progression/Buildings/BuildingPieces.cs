namespace Brackenrow.Content;

/// <summary>Ties pieces of the interface to buildings.</summary>
public static class BuildingPieces
{
    extension(RectNode piece)
    {
        /// <summary>Makes a window open and close with the zones of a building type. It starts hidden.</summary>
        public RectNode WindowOf(UITrigger.BuildingType type) =>
            piece.Named($"{type} window").With(new UIListener { UIType = type }).HiddenAtStart();

        /// <summary>Hides a piece once its components have woken and begun to listen.</summary>
        public RectNode HiddenAtStart() => piece.With(new UIBehaviourAtGameStart { ZeroPositionAtGameStart = false });

        /// <summary>
        /// Stands a piece on a point of the world for as long as a building of that type is in view; see <see cref="ReportsInViewAs"/>.
        /// Hang it on <see cref="UiRoot.WorldLabels"/>.
        /// </summary>
        /// <param name="slide">How far it may leave that point, across and up or down, to stay clear of the HUD.</param>
        /// <param name="slideUpOrDown">How far it may leave it up or down, where that differs.</param>
        public RectNode IconOf(UITrigger.BuildingType type, Node over, Vector2 offset = default, float slide = 0, float? slideUpOrDown = null)
        {
            piece.Named($"{type} icon").At(Anchor.Center).Pivot = Anchor.Bottom;
            return piece.With(new AlphaGroup()).With(new BuildingIcon { UIType = type, TargetBuilding = over, offset = offset })
                .With(new ClearOfHud(new Vector2(slide, slideUpOrDown ?? slide)));
        }
    }

    /// <summary>Makes a building announce when any of its meshes comes into view, and when all have left it.</summary>
    public static UIIconTrigger ReportsInViewAs(this Node building, UITrigger.BuildingType type) =>
        building.Add(new UIIconTrigger { buildingType = type });
}

namespace Brackenrow.Tests;

/// <summary>What a player does with the mouse and the keyboard, through the path that the window's events take.</summary>
public static class PointerVerbs
{
    extension(Sandbox sandbox)
    {
        public void Press(Vector2 screenPoint)
        {
            Input.Press(screenPoint);
            sandbox.Step();
        }

        /// <summary>Moves the pointer in a straight line, a part of the way in each step.</summary>
        public void Drag(Vector2 to, int steps = 1)
        {
            var from = Input.PointerPosition;
            for (var i = 1; i <= steps; i++)
            {
                Input.Move(Vector2.Lerp(from, to, (float)i / steps));
                sandbox.Step();
            }
        }

        public void Release(Vector2? screenPoint = null)
        {
            Input.Release(screenPoint ?? Input.PointerPosition);
            sandbox.Step();
        }

        public void Click(Vector2 screenPoint)
        {
            sandbox.Press(screenPoint);
            sandbox.Release();
        }

        /// <summary>Arrives, presses and lets go between two steps, as a finger taps a touch screen.</summary>
        public void Tap(Vector2 screenPoint)
        {
            Input.Move(screenPoint);
            Input.Press(screenPoint);
            Input.Release(screenPoint);
            sandbox.Step(2);
        }

        /// <summary>Comes to rest over a point and clicks there a moment later, as a mouse does.</summary>
        public void HoverAndClick(Vector2 screenPoint)
        {
            Input.Move(screenPoint);
            sandbox.Step(5);
            sandbox.Click(screenPoint);
        }

        /// <summary>Taps the middle of a widget, or hovers and clicks; fails if it is hidden, covered or off screen.</summary>
        public void Tap(Component widget, bool hoverFirst = false)
        {
            Layouts.Settle();
            var point = Reach(widget.RectNode, widget.RectNode.Rect.Center);
            if (hoverFirst)
                sandbox.HoverAndClick(point);
            else
                sandbox.Tap(point);
        }

        /// <summary>Clicks the middle of a widget; fails if it is hidden, covered or off screen.</summary>
        public void Click(Component widget) => sandbox.Click(widget.RectNode);

        public void Click(RectNode target)
        {
            Layouts.Settle();
            sandbox.Click(Reach(target, target.Rect.Center));
        }

        public void ClickLink(Label label, string id)
        {
            Layouts.Settle();
            var point = label.PointOnLink(id) ?? throw new InvalidOperationException($"{label} has no link \"{id}\".");
            sandbox.Click(Reach(label.RectNode, label.RectNode.ScreenToLocal(point)));
        }

        /// <summary>Opens a drop-down and clicks one of its options.</summary>
        public void Choose(DropDown dropDown, int option)
        {
            sandbox.Click(dropDown);
            sandbox.Click(dropDown.Rows[option]);
        }

        public void Scroll(Vector2 screenPoint, float notches)
        {
            Input.Move(screenPoint);
            Input.Scroll(notches);
            sandbox.Step();
        }

        /// <summary>Types into the focused field, one character at a time; a line break is the Enter key.</summary>
        public void Type(string text)
        {
            Assert.True(Input.WantsText, "No text field has the focus.");
            foreach (var character in text.EnumerateRunes())
            {
                if (character.Value == '\n')
                    Input.PressKey(Key.Enter);
                else
                    Input.Type(character.ToString());
            }

            sandbox.Step();
        }

        public void PressKey(Key key)
        {
            Input.PressKey(key);
            sandbox.Step();
        }
    }

    private static Vector2 Reach(RectNode target, Vector2 localPoint)
    {
        var point = target.LocalToScreen(localPoint);
        if (Obstacle(target, point) is { } obstacle)
            Assert.Fail($"{target} cannot be clicked at {point}: {obstacle}.");

        return point;
    }

    private static string? Obstacle(RectNode target, Vector2 point)
    {
        if (target.Canvas is null)
            return "it is on no canvas";

        for (Node? node = target; node is not null; node = node.Parent)
        {
            if (!node.Active || node.Find<AlphaGroup>() is { IsLive: true, Alpha: 0 } || node.LocalScale is { X: 0 } or { Y: 0 })
                return $"it is hidden by {node}";

            if (node != target && node.Find<Clip>() is { IsLive: true } clip && !clip.RectNode.Covers(point))
                return $"it is scrolled out of {node}";
        }

        if (!Screen.Rect.Contains(point))
            return "it is off screen";

        if (Input.Captor is { } captor && !target.IsUnder(captor))
            return $"{captor} takes all input";

        return HitTest.Top(point)?.Node switch
        {
            null => "nothing there takes the pointer",
            var top when top.IsUnder(target) => null,
            var top when target.IsUnder(top) => "it has no graphic that takes the pointer",
            var top => $"it is covered by {top}",
        };
    }
}

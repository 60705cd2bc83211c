namespace Vorlane.Tovalin.Content;

/// <summary>Places a piece in its parent, in units of the 720 by 1280 canvas, with y up.</summary>
public static class Placement
{
    extension(SceneObject piece)
    {
        /// <summary>Puts the piece's own corner, edge or middle on the same one of its parent, and moves it from there.</summary>
        public SceneObject At(Anchor anchor, float x = 0, float y = 0)
        {
            var size = piece.RectTransform.sizeDelta;
            return piece.PlacedLike(RectTransform.At(anchor, x, y, size.X, size.Y));
        }

        /// <summary>Moves the piece's middle away from its parent's.</summary>
        public SceneObject At(float x, float y) => piece.At(Anchor.Centre, x, y);

        public SceneObject At(Anchor anchor, float x, float y, float width, float height) =>
            piece.Sized(width, height).At(anchor, x, y);

        /// <summary>Gives the piece a fixed size; one that was stretched is centred.</summary>
        public SceneObject Sized(float width, float height)
        {
            var rect = piece.RectTransform;
            if (rect.AnchorMin != rect.AnchorMax)
                return piece.PlacedLike(RectTransform.Centred(width, height));

            rect.sizeDelta = new(width, height);
            return piece;
        }

        public SceneObject Fill(float inset = 0) => piece.PlacedLike(RectTransform.Fill(inset));

        public SceneObject Fill(float left, float top, float right, float bottom) =>
            piece.PlacedLike(RectTransform.Fill(left, top, right, bottom));

        /// <summary>A strip along one edge of the parent, <paramref name="offset"/> inside it.</summary>
        public SceneObject Along(Anchor edge, float thickness, float offset = 0, float margin = 0) =>
            piece.PlacedLike(RectTransform.Along(edge, thickness, offset, margin));

        /// <summary>Stretches the piece between fractions of its parent, counted from the bottom left.</summary>
        public SceneObject Between(float left, float bottom, float right, float top) =>
            piece.Fill().Set<RectTransform>(rect => (rect.AnchorMin, rect.AnchorMax) = (new(left, bottom), new(right, top)));

        public SceneObject Scaled(float factor) => piece.Set<Transform>(transform => transform.LocalScale = new(factor));

        /// <summary>Turns the piece anticlockwise about its middle.</summary>
        public SceneObject Turned(float degrees) =>
            piece.PivotedOnMiddle()
                .Set<Transform>(transform => transform.LocalRotation = Rotation.Around(Vector3.UnitZ, degrees));

        /// <summary>Keeps the piece's width in a layout that would choose one for it.</summary>
        public SceneObject Rigid()
        {
            float width = piece.RectTransform.sizeDelta.X;
            return piece.With(new LayoutElement { MinWidth = width, PreferredWidth = width });
        }

        /// <summary>Takes the piece out of its parent's row, column or grid.</summary>
        public SceneObject Floating() => piece.With(new LayoutElement { IgnoreLayout = true });

        /// <summary>Lets the piece scale and turn about its middle, without moving it.</summary>
        public SceneObject PivotedOnMiddle()
        {
            var rect = piece.RectTransform;
            var middle = new Vector2(0.5f);
            var position = rect.anchoredPosition + (middle - rect.Pivot) * rect.sizeDelta;
            (rect.Pivot, rect.anchoredPosition) = (middle, position);
            return piece;
        }

        // The transform itself stays, because sliders and scroll views already hold it.
        SceneObject PlacedLike(RectTransform model)
        {
            var rect = piece.RectTransform;
            (rect.AnchorMin, rect.AnchorMax, rect.Pivot) = (model.AnchorMin, model.AnchorMax, model.Pivot);
            (rect.sizeDelta, rect.anchoredPosition) = (model.sizeDelta, model.anchoredPosition);
            return piece;
        }
    }
}

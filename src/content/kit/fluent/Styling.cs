namespace Vorlane.Tovalin.Content;

/// <summary>Small changes to a piece, each giving it back for the next.</summary>
public static class Styling
{
    extension(SceneObject piece)
    {
        public SceneObject Named(string name)
        {
            piece.Name = name;
            return piece;
        }

        public SceneObject Hidden()
        {
            piece.Active = false;
            return piece;
        }

        /// <summary>Hands out a piece from the middle of a nested initialiser.</summary>
        public SceneObject Keep(out SceneObject kept) => kept = piece;

        /// <summary>Changes the first component of a kind on the piece or below it.</summary>
        public SceneObject Set<T>(Action<T> change) where T : class
        {
            change(piece.Part<T>());
            return piece;
        }

        /// <summary>The first component of a kind on the piece or below it.</summary>
        public T Part<T>() where T : class => piece.GetComponentInChildren<T>(includeInactive: true)
            ?? throw new InvalidOperationException($"{piece} holds no {typeof(T).Name}.");

        public SceneObject Tinted(Color color) => piece.Set<Graphic>(graphic => graphic.color = color);

        /// <summary>Aligns a text in its rectangle, or the children of a row, column or grid.</summary>
        public SceneObject Aligned(Anchor alignment) => piece.GetComponent<LayoutGroup>() is null
            ? piece.Set<Text>(text => text.Alignment = alignment)
            : piece.Set<LayoutGroup>(layout => layout.ChildAlignment = alignment);

        /// <summary>Makes a text shrink rather than wrap.</summary>
        public SceneObject OnOneLine() => piece.Set<Text>(text => (text.Wrap, text.MinSize) = (false, 14));

        /// <summary>Shows a text letter for letter, so that a player's name cannot hold mark-up.</summary>
        public SceneObject Verbatim() => piece.Set<Text>(text => text.RichText = false);

        /// <summary>Lets the pointer pass through the piece and all that is on it.</summary>
        public SceneObject Untouchable()
        {
            piece.GetOrAdd<CanvasGroup>().BlocksRaycasts = false;
            return piece;
        }

        /// <summary>Makes the piece's whole rectangle catch the pointer.</summary>
        public SceneObject Touchable()
        {
            piece.GetOrAdd<HitArea>();
            return piece;
        }

        /// <summary>Makes any piece a button, with its hover, press and click.</summary>
        public SceneObject Tappable() => piece.GetComponent<Button>() is null
            ? piece.Touchable()
                .With(new Button(), new AudioPlayer { audioName = ButtonSound.Click, disabledAudioName = ButtonSound.Disabled })
            : piece;

        /// <summary>Gives a button another sound than the click.</summary>
        public SceneObject Sounding(string sound) => piece.Tappable().Set<AudioPlayer>(player => player.audioName = sound);
    }
}

namespace Grovemark.Content.Screens.Kit;

/// <summary>Attaches the shared behaviours to a widget without breaking a nested initialiser.</summary>
public static class KitExtensions
{
    /// <summary>Adds a screen's object as a child, and hands on its controller.</summary>
    public static T Place<T>(this Widget parent, T controller)
        where T : Component
    {
        parent.AddChild(controller.SceneObject);
        return controller;
    }

    extension<T>(T graphic)
        where T : Graphic
    {
        /// <summary>
        /// Takes the colour of the player's current side, or with <paramref name="opposite"/> that of the other.
        /// </summary>
        public T SideColored(KorvalenColor shade = KorvalenColor.FLIP_MEDIUM, float alpha = 1, bool opposite = false)
        {
            graphic.Add<Component>(graphic is Label
                ? new KorvalenTextColorController { Color = shade, Switch = opposite }
                : new KorvalenImageColorController { Color = shade, Switch = opposite, Alpha = alpha });
            return graphic;
        }
    }

    extension<T>(T label)
        where T : Label
    {
        /// <summary>Shows the text of a key, in whatever the language is.</summary>
        public T Localized(string key)
        {
            label.Add(new KorvalenTextLocalizationController { Key = key });
            return label;
        }
    }

    extension<T>(T widget)
        where T : Widget
    {
        /// <summary>Fades in from a distance each time it is shown.</summary>
        public T SlidingIn(float x = 0, float y = 0, float delay = 0)
        {
            widget.Add(new Entrance { From = new Vector2(x, y), Delay = delay });
            return widget;
        }

        /// <summary>Pops up each time it is shown.</summary>
        public T PoppingIn(float delay = 0)
        {
            widget.Add(new Entrance { FromScale = 0.8f, Delay = delay });
            return widget;
        }
    }
}

namespace Ashgrove.Testing;

/// <summary>Reads and works the popups and the debug panel as a player does.</summary>
public static class Browsing
{
    extension(HeadlessHost host)
    {
        /// <summary>The labels that are switched on, also those that a popup covers.</summary>
        public IEnumerable<Label> ShownLabels => host.All<Label>().Where(label => label.IsActiveAndEnabled);

        public IEnumerable<string> ShownTexts => host.ShownLabels.Select(label => label.Text);

        public Button ShownButton(string name) =>
            host.All<Button>().Last(button => button.Name == name && button.IsActiveAndEnabled);

        /// <summary>The text that shows on a button, or on a switch beside its caption.</summary>
        public string TextOn(string buttonName) => host.ShownButton(buttonName).SceneObject.Children
            .Where(child => child.IsActive).Select(child => child.Find<Label>()).OfType<Label>().Last().Text;

        /// <summary>Scrolls a list to one of its buttons and taps it.</summary>
        public void Pick(string buttonName)
        {
            var row = host.ShownButton(buttonName).SceneObject;
            row.FindUpwards<ScrollList>()?.Reveal(row);
            host.Tap(buttonName);
        }

        public void BootIntoSettings()
        {
            host.Boot();
            host.Tap("Settings");
        }

        /// <summary>From the open settings: picks a language in the list and confirms it.</summary>
        public void ChooseLanguage(string code)
        {
            host.Tap("Language");
            host.Pick(code);
            host.Tap("Confirm");
        }

        /// <summary>Types over a field of the open debug panel and ends with the key.</summary>
        public void TypeInto(string option, string text, Key end = Key.Enter)
        {
            host.Pick(option);
            Input.QueueText(text);
            host.Press(end);
        }
    }
}

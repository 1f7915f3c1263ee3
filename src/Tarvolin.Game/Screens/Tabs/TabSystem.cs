/*
 * OnCreated numbers the buttons by their place in _tabPairs and wires each to OnSelected, so the
 * array has to be filled by then. OnSelected opens the chosen pair and closes another only if its
 * button is marked selected. Unless _isOpenDefaultTab is off, the default tab opens a frame after
 * the start.
 */
namespace Tarvolin.Game.Screens;

public sealed record TabPair(TabButton TabButton, TabPanel TabPanel);

/// <summary>Pairs buttons with panels and keeps one of them open.</summary>
public sealed class TabSystem : Component
{
    public TabPair[] _tabPairs = [];
    public Sprite? selectedSprite;
    public Sprite? unselectedSprite;
    public bool _isOpenDefaultTab = true;
    public int _defaultTab;

    private int _selectedTab;

    public void OnSelected(int selectedIndex)
    {
        _selectedTab = selectedIndex;
        foreach (var pair in _tabPairs)
        {
            // An index that matches no button opens nothing, yet still closes the selected tab.
            if (pair.TabButton.Index == selectedIndex)
            {
                pair.TabButton.OnSelected();
                pair.TabPanel.OnOpen();
            }
            else if (pair.TabButton.IsSelected)
            {
                Close(pair);
            }
        }
    }

    public void OnOpen() => OnSelected(_defaultTab);

    public void OnClose()
    {
        // An index outside the array, or an empty array, gives null and closes nothing.
        if (_tabPairs.ElementAtOrDefault(_selectedTab) is { } pair)
            Close(pair);
    }

    protected override void OnCreated()
    {
        foreach (var (index, (button, panel)) in _tabPairs.Index())
        {
            button.SetIndex(index);
            (button.SeletedSprite, button.UnseletedSprite) = (selectedSprite, unselectedSprite);
            // Each turn of the loop has its own index variable, so each listener keeps its own
            // number.
            button.AddListener(() => OnSelected(index));
            panel.Initialize(button);
        }
    }

    protected override void OnStarted()
    {
        if (_isOpenDefaultTab)
            After(Wait.Frame, OnOpen);
    }

    private static void Close(TabPair pair)
    {
        pair.TabButton.OnDeselected();
        pair.TabPanel.OnClose();
    }
}

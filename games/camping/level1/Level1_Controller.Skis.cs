/*
 * Runs the choice of skis before the slope. On creation it fills in the pictures and opens the
 * unlocked buttons; on start it shows the panel. Picks then arrive through the static event
 * onPickRacket, whose handler plays sounds and an animation and stores the pair in _chosenSkisId.
 * ShowGameplayPanel later uses that index to show the same pair on the slope.
 */
using Camping;

namespace Pordel.Camping.Level1;

/// <summary>The skis choice before the run: the buttons' pictures, which pairs are open, and putting a pair on the skier.</summary>
public sealed partial class Level1_Controller
{
    const int Level = 1;
    /// <summary>
    /// The jump animation is certain for this index; other pairs get it on an even chance.
    /// </summary>
    const int ShowPair = 2;

    public void GetAllRacketInList()
    {
        // Buttons and shop pictures are matched by index, so unequal or empty lists leave the
        // pictures as they are.
        if (_chooseSkisList.Count == 0 || _chooseSkisList.Count != _skisSO.skisOnShopList.Count) return;
        foreach (var (i, button) in _chooseSkisList.Index())
        {
            if (button.Node.Look<Image>() is { } image) image.Picture = _skisSO.skisOnShopList[i];
            if (i < _skisContainer.Children.Count && _skisContainer.Children[i].Look<Image>() is { } worn)
                worn.Picture = _skisSO.skisList[i];
        }
    }

    public void GetAllItemsExist()
    {
        foreach (var button in _chooseSkisList)
            if (ItemUnlock.IsOpen(Level, button.Id)) button.Unlock();
    }

    public void ShowChooseSkisPanel()
    {
        _gameplayPanel.Active = false;
        _chooseSkisPanel.Active = true;
        _acceptButton.ShowAcceptButton();
    }

    void PickRacket(Node button)
    {
        if (!IsAlive || !button.IsAlive || button.Look<SkisPicking>() is not { } picking) return;
        var id = picking.Id;
        // Pair 0 counts as worn from OnStart, so picking it first ends here, with no sound or
        // animation.
        if (id < 0 || id == _chosenSkisId || id >= _skisSO.skisList.Count) return;
        if (!_acceptButton.Node.Active) _acceptButton.Node.Active = true;
        AudioManager.PlayOptionButton();
        AudioManager.PlayPickItems();
        _character.Node.Children[1].Look<Particles>()?.Play();
        var figure = _character;
        // Either branch ends in the looping SKIS_DOWN, started from a callback; the second plays
        // SKIS_UP twice first.
        if (id == ShowPair || Dice.Game.Range(0, 2) == 0)
            figure.PlayCharacterAnimation(CharacterSkeletonAnimations.JUMP_WIN, loop: false,
                callback: () => figure.PlayCharacterAnimation(CharacterSkeletonAnimations.SKIS_DOWN, loop: true));
        else
            figure.PlayCharacterAnimation(CharacterSkeletonAnimations.SKIS_UP, loop: false, callback: () =>
                figure.PlayCharacterAnimation(CharacterSkeletonAnimations.SKIS_UP, loop: false,
                    callback: () => figure.PlayCharacterAnimation(CharacterSkeletonAnimations.SKIS_DOWN, loop: true)));
        SetRacketPicked(id);
        _acceptButton.ShowAcceptButton();
    }

    /// <summary>The figure wears the pair: only that one of the pairs shows, with a sparkle.</summary>
    public void SetRacketPicked(int id)
    {
        if (id < 0 || _chosenSkisId < 0) return;
        _chosenSkisId = id;
        var pairs = _skisContainer.Children;
        for (var i = 0; i < Math.Min(_chooseSkisList.Count, pairs.Count); i++) pairs[i].Active = false;
        // The choice is stored even without a matching child; the pairs just hidden then stay
        // hidden.
        if (id >= pairs.Count) return;
        var worn = pairs[id];
        worn.Active = true;
        if (worn.Look<Image>() is { } image && id < _skisSO.skisList.Count) image.Picture = _skisSO.skisList[id];
        worn.Children.FirstOrDefault()?.Look<Particles>()?.Play();
    }
}

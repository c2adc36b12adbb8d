/*
 * Ties the card views below this component to the controller's cards and redraws them when the
 * controller reports a change. Create pairs them once, and Show asks the controller for a refresh,
 * which comes back through UpdateCardsEvent while the component is enabled. The controller must
 * have built its cards before Create, since the pairing is not repeated.
 */
using Quenlar.Game.Ui.Screens;

namespace Quenlar.Game.Meta.Idle;

/// <summary>The upgrade cards on a screen.</summary>
public sealed class IdleUi : Component, IScreenComponent
{
    [Data, Auto(Search.Below)] private List<IdleCardUi> idleCards = [];

    private bool isInited;
    private IdleController? _subscribedTo;

    public void Create() => InitCards();

    public void Show() => IdleController.Instance.UpdateCards();

    public void InitCards()
    {
        if (isInited)
        {
            return;
        }

        isInited = true;
        // Pairs by order and stops at the shorter list; a view left over keeps no card, and
        // GetCardForType passes over it.
        foreach (var (view, card) in idleCards.Zip(IdleController.Instance.IdleCards))
        {
            view.InitCard(card);
        }
    }

    public void UpdateCards(IdleCard[] cards)
    {
        foreach (var card in cards)
        {
            GetCardForType(card.staticData.type)?.UpdateCard();
        }
    }

    public IdleCardUi? GetCardForType(string type) => idleCards.Find(view => view.CardData?.staticData.type == type);

    protected override void OnEnable()
    {
        // Remembered so that OnDisable detaches from the same controller that was subscribed to
        // here.
        _subscribedTo = IdleController.Instance;
        _subscribedTo.UpdateCardsEvent += UpdateCards;
    }

    protected override void OnDisable() => _subscribedTo?.UpdateCardsEvent -= UpdateCards;
}

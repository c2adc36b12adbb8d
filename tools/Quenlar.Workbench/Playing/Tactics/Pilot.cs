using Quenlar.Game.Characters.Actors;
using Quenlar.Game.Levels;
using Quenlar.Workbench.Playing.Dangers;
using Quenlar.Workbench.Playing.Ground;

namespace Quenlar.Workbench.Playing.Tactics;

/// <summary>Plays one level's match: it looks at the scene, and says which way the hero should run.</summary>
internal sealed class Pilot
{
    private const int FramesPerPlan = 4;
    private const int FramesPerRoute = 24;

    /// <summary>Seconds without progress after which the bot starts to take risks, and the time in which its caution then halves.</summary>
    private const float Patience = 5;
    private const float CautionHalfLife = 2;
    private const float GiveUpTime = 25;
    private const float StudyTime = 6;
    private const float LongestAim = 2.5f;

    private readonly LevelBase _level;
    private readonly Temper _temper;
    private readonly Surveyor _surveyor;
    private readonly RouteField _route;
    private readonly Planner _planner;
    private readonly Agenda _agenda;
    private readonly Progress _progress = new();
    private readonly float _arrival = Time.GameTime;
    private Vector2 _move;
    private Vector2 _lastPosition;
    private int _frame;
    private int _bumps;
    private float _missingFor;
    private float _vitality;

    public Pilot(LevelBase level, Temper temper)
    {
        (_level, _temper) = (level, temper);
        _surveyor = new Surveyor(level);
        Dangers = new DangerMap(level, Terrain);
        _route = new RouteField(Terrain);
        _planner = new Planner(Terrain, Dangers, _route);
        _agenda = new Agenda(level, Terrain, Dangers.Foes, temper);
    }

    public DangerMap Dangers { get; }
    public Errand? Errand { get; private set; }
    public IReadOnlyList<Errand> OutOfReach => _agenda.OutOfReach;

    /// <summary>Seconds since any errand last got on.</summary>
    public float StalledFor => _progress.StalledFor;

    /// <summary>The hero has been running against something for a good while.</summary>
    public bool IsWedged => _bumps > 30;

    /// <summary>It wants to see every trap go off before it starts: a glove at rest does not show its reach.</summary>
    public bool IsStudying => _temper == Temper.Careful && Time.GameTime - _arrival < StudyTime && Dangers.Traps.Volumes.Any();

    private Terrain Terrain => _surveyor.Terrain;
    private Character Hero => _level.Player.Character;

    private float Caution => _temper == Temper.Careful
        ? Math.Max(0.002f, MathF.Pow(0.5f, Math.Max(0, StalledFor - Patience) / CautionHalfLife))
        : 0;

    /// <summary>To be called in every frame, also before the match: traps are learnt by watching them.</summary>
    public void Watch() => Dangers.Traps.Watch(Terrain);

    /// <returns>Zero to stand still.</returns>
    public Vector2 Steer()
    {
        if (Hero.MovementController.Rigidbody.IsKinematic)
        {
            // A jump or a slide has the hero, and the route will have to be chosen anew.
            _frame = 0;
            return _move = Vector2.Zero;
        }

        if (_frame++ % FramesPerPlan != 0)
        {
            return _move;
        }

        var position = Hero.Transform.Position;
        var speed = Hero.MovementController.CurrentMoveSpeed;
        NoticeBump(position.OnMap());
        Dangers.RefreshForecast(position, Errand?.Subject, Caution);
        var cell = FootingNear(position);
        if (_frame % FramesPerRoute == 1 || Errand is { IsDone: true })
        {
            ChooseRoute(cell, speed);
        }

        _progress.Note(Errand, position.OnMap(), FramesPerPlan * Time.DeltaTime);
        NoticeMisses(position.OnMap());
        NoticeWound(position.OnMap());
        if (Errand is not null && _progress.SpentOnErrand > GiveUpTime)
        {
            Errand.ShelvedAt = Time.GameTime;
        }

        return _move = _planner.Plan(Errand, position with { Y = Terrain.WayHeight(cell) }, Hero.MapFacing(), speed, Caution);
    }

    private void ChooseRoute(int cell, float speed)
    {
        _surveyor.Update();
        Dangers.RefreshTolls(Caution, _temper == Temper.Doomed ? Dangers.Foes.Where(foe => foe.IsPresent).Select(Surrender.Berth) : []);
        Errand = _agenda.Choose(cell, Errand, Dangers.RouteTolls, speed);
        if (Errand is not null)
        {
            _route.LeadTo(Errand.Places(Terrain), Dangers.RouteTolls, speed);
        }
    }

    /// <summary>The hero's own cell may count as a wall or a pit, when the hero brushes one.</summary>
    private int FootingNear(Vector3 position) => Terrain.CellsAround(position.OnMap(), 3 * Terrain.CellSize)
        .Where(cell => Terrain.WayHeight(cell) is var height && height != Terrain.Pit && height < position.Y + (2 * Terrain.StepHeight))
        .OrderBy(cell => Vector2.DistanceSquared(Terrain.PointOf(cell), position.OnMap()))
        .FirstOrDefault(Terrain.CellAt(position.OnMap()));

    private void NoticeMisses(Vector2 position)
    {
        var isAiming = Errand is Hunt && _progress.SpentOnErrand > 0 && Errand.IsServed(0, position, Hero.MapFacing(), Terrain);
        _missingFor = isAiming ? _missingFor + (FramesPerPlan * Time.DeltaTime) : 0;
        if (_missingFor > LongestAim)
        {
            _missingFor = 0;
            Dangers.Shun(position, radius: 0.7f);
        }
    }

    /// <summary>Where it has been hurt, waiting was not as safe as it looked.</summary>
    private void NoticeWound(Vector2 position)
    {
        if (Hero.Vitality() < _vitality && _temper == Temper.Careful)
        {
            Dangers.Shun(position, radius: 0.7f);
        }

        _vitality = Hero.Vitality();
    }

    private void NoticeBump(Vector2 position)
    {
        _bumps = _move != Vector2.Zero && Vector2.Distance(position, _lastPosition) < 0.04f ? _bumps + 1 : 0;
        _lastPosition = position;
        if (_bumps > 2)
        {
            Dangers.Shun(position + (_move * 2 * Terrain.CellSize), Terrain.CellSize);
        }
    }
}

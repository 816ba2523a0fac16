namespace Tavik.Game;

/// <summary>The die: a rigid body whose faces swap their values while it waits, and whose grounded face gives the throw's value.</summary>
public sealed class CNewDice : Component
{
    public const int Faces = 6;

    const float RollingSpeed = 2.1f;
    const float Mass = 75;
    const float MaxSpin = 11;
    const float HopSpeed = 4;

    /// <summary>Game seconds after which a die that has not come to rest is thrown again.</summary>
    const float LongestRoll = 12;

    public RigidBody _rb = null!;
    public required float _waitingResultMaxTime;
    public float _waitingTimer;
    public required float _changeValuesDelay;
    public float _changeValueTimer;
    public bool _hasLanded;
    public bool _thrown;
    public int _diceValue;
    public Vector3 _initPosition;
    public required CDiceSide[] _diceSides;
    public required List<int> _dicePosibleValuesPool;
    public readonly List<int> _usedValues = [];
    public required Label _resultText;
    public required Node _diceParticle;
    public required Node _diceParticle2;
    public required Node _spinningASource;
    public required AudioSource _rollingASource;
    public required AudioSource _hitASource;
    public required Node _lookTarget;

    bool forced;
    float rollTime;

    public IEnumerator<Wait> RollDice()
    {
        if (_thrown || _hasLanded)
            yield break;
        BeginRoll();
        _thrown = true;
        yield return Wait.EndOfFrame;
        Launch();
    }

    /// <summary>Starts a throw whose value is settled. The motion is an animation, which expects the faces in their usual order.</summary>
    public void FakeRollDice(int aValue)
    {
        forced = true;
        Node.Rotation = Quaternion.Identity;
        for (var i = 0; i < _diceSides.Length; i++)
            _diceSides[i].SetDiceValue(i + 1);
        _resultText.Text = $"{aValue}";
        BeginRoll();
    }

    public void Reset()
    {
        _rb.Hold();
        Node.Position = _initPosition;
        _hasLanded = _thrown = forced = false;
        rollTime = 0;
    }

    public void ChangeDiceValues()
    {
        _changeValueTimer += Time.Delta;
        if (_changeValueTimer < _changeValuesDelay)
            return;
        _changeValueTimer = 0;
        _usedValues.Reverse();
        _dicePosibleValuesPool.AddRange(_usedValues);
        _usedValues.Clear();
        foreach (var side in _diceSides)
        {
            var value = Rng.Rules.Pick(_dicePosibleValuesPool);
            _usedValues.Add(value);
            side.SetDiceValue(value);
            _dicePosibleValuesPool.Remove(value);
        }
    }

    public void SideValueCheck()
    {
        Time.Scale = CConstants.DEFAULT_TIMESCALE;
        _diceValue = 0;
        foreach (var side in _diceSides.Where(side => side._onGround))
        {
            _diceValue = side._sideValue;
            CPlayerMovement._instance.SetSteps(_diceValue);
            _resultText.Text = $"{_diceValue}";
        }
    }

    public void ShowSmokeParticle() => Replay(_diceParticle, Node.WorldPosition + new Vector3(0, 0.2f, -1));

    public void ShowPoofParticle() => Replay(_diceParticle2, Node.WorldPosition);

    protected override void OnCreate()
    {
        _rb = Node.Get<RigidBody>();
        _initPosition = Node.Position;
    }

    protected override void OnEnable()
    {
        _spinningASource.Active = true;
        ChangeDiceValues();
        ShowSmokeParticle();
    }

    protected override void OnDisable()
    {
        // A die that merely goes out of sight with the whole board has no result to show.
        if (_thrown || forced)
        {
            _resultText.Active = true;
            ShowSmokeParticle();
        }
        Reset();
    }

    protected override void OnUpdate()
    {
        if (_thrown)
            WatchRoll();
        else if (!forced)
            ChangeDiceValues();
    }

    static void Replay(Node effect, Vector3 position)
    {
        effect.WorldPosition = position;
        effect.Reactivate();
    }

    void BeginRoll()
    {
        Time.Scale = RollingSpeed;
        ShowPoofParticle();
        _spinningASource.Active = false;
        _hitASource.Play();
        _rollingASource.Play();
    }

    void WatchRoll()
    {
        if (_hasLanded)
        {
            if (_diceValue == 0)
                Nudge();
            return;
        }

        rollTime += Time.Delta;
        _waitingTimer = _rb.IsSleeping ? _waitingTimer + Time.Delta : 0;
        if (_waitingTimer >= _waitingResultMaxTime)
        {
            _hasLanded = true;
            _changeValueTimer = _waitingTimer = 0;
            _rb.Hold();
            SideValueCheck();
        }
        else if (rollTime > LongestRoll || !DiceZone.Contains(Node.Position))
        {
            ThrowAgain();
        }
    }

    /// <summary>Has a die that leans on an edge hop toward the middle of its zone.</summary>
    void Nudge()
    {
        _hasLanded = false;
        Time.Scale = RollingSpeed;
        var inward = (DiceZone.Centre - Node.Position) with { Y = 0 };
        _rb.Launch(inward + Vector3.UnitY * HopSpeed, Vector3.Cross(Vector3.UnitY, inward) * HopSpeed);
    }

    /// <summary>For a die that has jumped the fence or will not settle: left alone, it would never give a value.</summary>
    void ThrowAgain()
    {
        ShowSmokeParticle();
        Reset();
        _thrown = true;
        BeginRoll();
        Launch();
    }

    void Launch()
    {
        var rng = Rng.Rules;

        // The zone's own X runs against the world's, since the zone faces away from the camera.
        var aside = Node.WorldPosition.X - _lookTarget.WorldPosition.X;
        var impulse = new Vector3(Math.Clamp(aside, -2, 2) * 30, rng.Range(75, 150), rng.Range(200, 400));
        var torque = new Vector3(Twist(), Twist(), Twist());
        _rb.Launch(impulse / Mass, Vector3.Normalize(torque) * MaxSpin);

        int Twist() => rng.Range(150_000_000, 300_000_000);
    }
}

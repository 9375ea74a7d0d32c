/*
 * Converts between the live elements of a map piece and their map-file records. Describe numbers
 * the piece's elements afresh, then writes for each the values common to all kinds and those of
 * its own kind. Fill goes the other way for one element: it parses the tweens and checks the
 * switch values, which may throw, then sets the fields of its kind, its collider and lastly its
 * tweens. Elements refer to each other only by number within the piece, so parent and next
 * launcher are written as indexes.
 */
namespace Brimbolt.Game;

// An element and its record, both ways: what Describe writes is what Fill reads.
public sealed partial class QMapJsonController
{
    /// <summary>The map file of a piece that stands as its template has it.</summary>
    public static GridCellData Describe(MapElement piece)
    {
        // Numbers the elements from 1 first, since each record takes its own, its parent's and its
        // next launcher's number from m_index.
        piece.ListContents();
        return new(
            piece.children.ConvertAll(element => Describe(element, piece.Node)),
            piece.respawnPointList.ConvertAll(point => Vector3ToString(point.LocalPosition)));
    }

    private static SubstanceData Describe(ElementObject element, Node piece)
    {
        // The position is taken relative to the piece, even for an element that hangs under
        // another, while the scale is the world scale. Only pIndex tells of the parent.
        var data = new SubstanceData
        {
            type = element.GetElementType(),
            model = element.GetModelName(),
            pos = Vector3ToString(piece.ToLocal(element.Node.Position)),
            rot = Vector3ToString(element.Node.EulerAngles),
            sca = Vector3ToString(element.Node.WorldScale),
            tPos = element.WritePosition(),
            tRot = element.WriteRotation(),
            tSca = element.WriteScale(),
            index = element.m_index,
            pIndex = element.m_parentIndex,
            colTri = element.m_collierTrigger,
        };
        // A launcher whose next launcher is not linked keeps the number it was given, so nCIndex
        // survives either way.
        return element switch
        {
            QVBoomAbstract launcher => data with
            {
                ang = launcher.GetCurrentAngle(),
                nCIndex = launcher.m_nextCannon?.m_index ?? launcher.m_nextCannonIndex,
            },
            ObstaclePoisonGas gas => data with { loopTime = gas.loopTime, delayTime = gas.delayTime },
            ObstacleEffect emitter => data with
            {
                IntervalEffectDelay = emitter.delayTime,
                IntervalEffectName = emitter.effcetName,
                IntervalEffectStart = emitter.startDealy,
                IntervalDestroyTime = emitter.destroyTime,
            },
            RocketItem pad => data with { socketTag = pad.FirstCollider?.Node.Tag ?? "" },
            SwitchTrigger trigger => data with
            {
                switchTriggerId = trigger.id,
                switchType = trigger.switchType,
                startState = trigger.startState,
                switchTriggerTime = trigger.time,
                switchTriggerTwnIndexStr = string.Join(',', trigger.tweenTriggerGroups),
            },
            _ => data,
        };
    }

    /// <summary>Reads all that the element takes before it sets any of it, so that one that can't be read is left as spawned.</summary>
    private static void Fill(ElementObject element, SubstanceData data)
    {
        // A background's tween texts are not even parsed, so a malformed one there raises no
        // error. The same holds for the scale tween of a poison gas.
        var moves = data.type == ElementObjectType.BackGround
            ? (Position: null, Rotation: null, Scale: null)
            : (Position: Read(data.tPos), Rotation: Read(data.tRot), Scale: element is ObstaclePoisonGas ? null : Read(data.tSca));
        Check(data);
        FillKind(element, data);
        // Null means the file left the key out, and false is a real value that turns the trigger
        // off.
        if (data.colTri is { } trigger)
        {
            element.FirstCollider?.IsTrigger = trigger;
        }

        AddTween<PositionTween>(element, moves.Position);
        AddTween<RotationTween>(element, moves.Rotation);
        AddTween<ScaleTween>(element, moves.Scale);
    }

    private static ElementData? Read(string json)
    {
        if (json == "")
        {
            return null;
        }

        var tween = MapJson.Parse<ElementData>(json);
        // JSON may give an enum any number, so an undefined style gets through the parser and has
        // to be caught here.
        return Enum.IsDefined(tween.style) ? tween : throw new FormatException($"a tween has no style {(int)tween.style}");
    }

    /// <summary>
    /// Runs for every kind of element, so a bad switch value also refuses an obstacle or a
    /// launcher.
    /// </summary>
    private static void Check(SubstanceData data)
    {
        if (!Enum.IsDefined(data.switchType) || !Enum.IsDefined(data.startState))
        {
            throw new FormatException($"there is no switch of type {(int)data.switchType} and state {(int)data.startState}");
        }

        // Finds the first entry that is neither empty nor a whole number: "1,x,3" is refused for
        // "x", while "" and "1,,3" pass.
        if (data.switchTriggerTwnIndexStr.Split(',').FirstOrDefault(text => text != "" && !Invariant.TryParse(text, out int _)) is { } group)
        {
            throw new FormatException($"\"{group}\" in \"switchTriggerTwnIndexStr\" is no whole number");
        }
    }

    private static void FillKind(ElementObject element, SubstanceData data)
    {
        switch (element)
        {
            case QVBoomAbstract launcher:
                launcher.SetCurrentAngle(data.ang);
                launcher.ResetData();
                launcher.m_nextCannonIndex = data.nCIndex;
                break;
            case ObstaclePoisonGas gas:
                (gas.loopTime, gas.delayTime) = (data.loopTime, data.delayTime);
                gas.Init();
                break;
            case ObstacleEffect emitter:
                (emitter.delayTime, emitter.effcetName) = (data.IntervalEffectDelay, data.IntervalEffectName);
                (emitter.StartDealy, emitter.destroyTime) = (data.IntervalEffectStart, data.IntervalDestroyTime);
                break;
            case RocketItem pad:
                pad.FirstCollider?.Node.Tag = data.socketTag;
                break;
            // Splitting the empty text gives one empty entry, not an empty array; Describe joins
            // it back to the empty text.
            case SwitchTrigger trigger:
                (trigger.id, trigger.switchType, trigger.startState) = (data.switchTriggerId, data.switchType, data.startState);
                (trigger.time, trigger.tweenTriggerGroups) = (data.switchTriggerTime, data.switchTriggerTwnIndexStr.Split(','));
                break;
        }
    }

    private static void AddTween<T>(ElementObject element, ElementData? data) where T : VectorTween, new()
    {
        if (data is not null)
        {
            var tween = GetTweenOwner(element).Add(data.CopyTo(new T().Stopped()));
            // OnRecovery destroys just the tweens in this list, so one left out would stay on the
            // element when it is pooled.
            element.m_tweenList.Add(tween);

            // Only after it has woken, or it would leave a replay helper behind on the pooled element.
            tween.triggerType = TweentriggerType._onOpen;
        }
    }
}

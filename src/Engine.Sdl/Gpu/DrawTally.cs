namespace Gigglewick.Engine.Sdl;

/// <summary>
/// What a picture asks of the driver, pass by pass: draw calls, triangles, the fragments handed to the fragment stage (which a
/// software driver counts before its depth test spares the hidden ones their shading) and the pixels written. Unlike a time,
/// these are the same however busy the machine is. Counted only while asked for, since reading the driver's counters holds up
/// its work.
/// </summary>
sealed class DrawTally(GL gl) : IDisposable
{
    /// <summary>The fragment shader's invocations, as the pipeline statistics extension counts them.</summary>
    const QueryTarget FragmentsShaded = (QueryTarget)0x82F4;

    readonly List<(string Pass, uint Fragments, uint Written, long Calls, long Triangles)> passes = [];
    readonly bool canCountFragments = gl.IsExtensionPresent("GL_ARB_pipeline_statistics_query");
    long calls, triangles;
    bool isOpen;

    /// <summary>Ends the pass under way, if any, and starts counting another.</summary>
    public void Begin(string pass)
    {
        End();
        uint fragments = canCountFragments ? gl.GenQuery() : 0, written = gl.GenQuery();
        if (canCountFragments) gl.BeginQuery(FragmentsShaded, fragments);
        gl.BeginQuery(QueryTarget.SamplesPassed, written);
        passes.Add((pass, fragments, written, 0, 0));
        (calls, triangles, isOpen) = (0, 0, true);
    }

    public void CountDraw(int indices) => (calls, triangles) = (calls + 1, triangles + indices / 3);

    /// <summary>Ends the pass under way.</summary>
    public void End()
    {
        if (!isOpen) return;
        if (canCountFragments) gl.EndQuery(FragmentsShaded);
        gl.EndQuery(QueryTarget.SamplesPassed);
        passes[^1] = passes[^1] with { Calls = calls, Triangles = triangles };
        isOpen = false;
    }

    /// <summary>The passes in the order they were drawn, those of the same name added up. Fragments is -1 where they are not counted.</summary>
    public List<DrawnPass> Read()
    {
        End();
        var read = new List<DrawnPass>();
        foreach (var (pass, fragments, written, passCalls, passTriangles) in passes)
        {
            long fragmentCount = canCountFragments ? Result(fragments) : -1, writtenCount = Result(written);
            int known = read.FindIndex(entry => entry.Pass == pass);
            var entry = new DrawnPass(pass, passCalls, passTriangles, fragmentCount, writtenCount);
            if (known < 0) read.Add(entry);
            else read[known] = read[known] + entry;
        }
        return read;
    }

    public void Dispose()
    {
        End();
        foreach (var (_, fragments, written, _, _) in passes)
        {
            if (fragments != 0) gl.DeleteQuery(fragments);
            gl.DeleteQuery(written);
        }
        passes.Clear();
    }

    long Result(uint query)
    {
        gl.GetQueryObject(query, QueryObjectParameterName.Result, out long value);
        return value;
    }
}

/// <summary>One pass of a picture, as counted by a <see cref="DrawTally"/>.</summary>
readonly record struct DrawnPass(string Pass, long Calls, long Triangles, long Fragments, long Written)
{
    public static DrawnPass operator +(DrawnPass a, DrawnPass b) =>
        a with { Calls = a.Calls + b.Calls, Triangles = a.Triangles + b.Triangles, Fragments = a.Fragments + b.Fragments, Written = a.Written + b.Written };
}

flat in vec4 paint;
flat in vec4 style;
flat in vec2 halfSize;
in vec3 local;
in vec2 place;
out vec4 result;

float hash(vec2 p)
{
    vec3 q = fract(p.xyx * 0.1031 + 0.37);
    q += dot(q, q.yzx + 33.33);
    return fract((q.x + q.y) * q.z);
}

float valueNoise(vec2 p)
{
    vec2 cell = floor(p), t = fract(p);
    t = t * t * (3.0 - 2.0 * t);
    return mix(mix(hash(cell), hash(cell + vec2(1, 0)), t.x), mix(hash(cell + vec2(0, 1)), hash(cell + 1.0), t.x), t.y);
}

float clouds(vec2 p)
{
    return valueNoise(p) * 0.55 + valueNoise(p * 2.1 + 7.0) * 0.28 + valueNoise(p * 4.7) * 0.17;
}

float boxDistance(vec2 p, vec2 extent, float radius)
{
    p = abs(p) - extent + radius;
    return length(max(p, 0.0)) + min(max(p.x, p.y), 0.0) - radius;
}

float inside(float gap)
{
    return 1.0 - smoothstep(-0.014, 0.014, gap);
}

// Each pattern takes the point within its patch and the distance to the patch's edge, and gives a shade and a cover.
vec2 Panels(vec2 own, float edge)
{
    vec2 cell = floor(place / 2.0), p = place - cell * 2.0 - 1.0, extent = vec2(1);
    float kind = hash(cell);
    vec2 split = vec2(step(0.78, kind), step(0.6, kind));
    cell += sign(p) * 0.25 * split;
    p -= sign(p) * 0.5 * split;
    extent -= 0.5 * split;

    float shade = 0.94 + 0.13 * hash(cell * 4.0 + 3.0), seam = boxDistance(p, extent - 0.018, 0.07);
    if (kind < 0.045)
    {
        float vent = boxDistance(p, vec2(0.66), 0.08);
        shade *= (1.0 - 0.14 * inside(vent)) * (1.0 - 0.45 * inside(max(vent + 0.09, abs(fract(p.y * 5.0) - 0.5) / 5.0 - 0.045)));
    }
    else if (kind < 0.22)
    {
        vec2 tread = fract(mat2(1, 1, -1, 1) * p * 3.0) - 0.5;
        shade *= 1.0 + 0.12 * inside(max(boxDistance(tread, vec2(0.3, 0.09), 0.08) / 4.0, seam + 0.22));
    }

    shade *= 1.0 - 0.3 * inside(length(abs(p) - extent + 0.16) - 0.04) * (1.0 - split.y);
    shade *= (1.0 + 0.2 * inside(-seam - 0.04) * (p.x < p.y ? 1.0 : -0.4)) * (1.0 - 0.42 * inside(-seam));
    float grime = clouds(place * 0.7);
    return vec2(shade * (0.9 + 0.2 * grime) * (1.0 - 0.07 * smoothstep(0.6, 0.63, grime)), 1);
}

vec2 Slabs(vec2 own, float edge)
{
    vec2 cell = floor(place / 3.0);
    float seam = boxDistance(place - cell * 3.0 - 1.5, vec2(1.475), 0.08), grime = clouds(place * 0.7);
    float shade = (0.93 + 0.12 * hash(cell)) * (0.92 + 0.16 * grime);
    shade *= (1.0 - 0.3 * inside(-seam)) * (1.0 + 0.1 * inside(-seam - 0.05) * inside(seam));
    float crack = (1.0 - smoothstep(0.003, 0.012, abs(grime - 0.5))) * step(0.62, valueNoise(place * 0.45));
    return vec2(shade * (1.0 - 0.2 * crack), 1);
}

vec2 Drifts(vec2 own, float edge)
{
    float dune = clouds(place * 0.3), ripple = sin((place.y + place.x * 0.45 + dune * 4.0) * 9.0);
    float shade = mix(0.9, 1.08, smoothstep(0.3, 0.7, dune)) * (0.985 + 0.03 * hash(floor(place * 22.0)));
    shade *= 1.0 + 0.04 * smoothstep(-0.3, 0.3, ripple) * smoothstep(0.3, 0.6, valueNoise(place * 0.5));
    return vec2(shade * (0.9 + 0.1 * smoothstep(0.0, 0.15, -edge)), 1);
}

vec2 Plain(vec2 own, float edge)
{
    return vec2(0.88 + 0.24 * clouds(place * 1.1), 1);
}

vec2 Paint(vec2 own, float edge)
{
    return vec2(1, 1.0 - 0.45 * smoothstep(0.58, 0.7, clouds(place * 3.1)));
}

vec2 Stripes(vec2 own, float edge)
{
    // Round a border the stripes run outwards, and along a bar they slant.
    float count = floor(halfSize.x * 4.8), along = style.y > 0.0 ? atan(own.x, own.y) / tau * count : (own.x - own.y) / 0.56;
    return Paint(own, edge) * vec2(mix(0.1, 1.0, inside((abs(fract(along) - 0.5) - 0.25) * 0.5)), 1);
}

vec2 Chevrons(vec2 own, float edge)
{
    float along = (own.y + abs(own.x) + halfSize.y - halfSize.x) / 0.7;
    float whole = step(0.0, along) * step(floor(along) + 0.7, (halfSize.y * 2.0 - halfSize.x) / 0.7);
    return Paint(own, edge) * vec2(1, whole * inside((abs(fract(along) - 0.5) - 0.2) * 0.5));
}

vec2 Stain(vec2 own, float edge)
{
    return vec2(1, smoothstep(0.0, 0.7, 1.0 - length(local.xz) - 0.35 * clouds(place * 1.6)));
}

void main()
{
    float cornerRadius = style.x, border = style.y, raggedness = style.z;
    vec2 own = local.xz * halfSize;
    float edge = boxDistance(own, halfSize, cornerRadius);
    if (raggedness > 0.0)
        edge += clouds(place * 0.55) * raggedness;
    if (border > 0.0)
        edge = max(edge, -edge - border);

    // The edge is moved out a little, so that neighbouring patches meet without a gap.
    vec2 pattern = PATTERN(own, edge);
    result = vec4(paint.rgb * pattern.x, 1) * pattern.y * paint.a * inside(edge - (cornerRadius > 0.0 ? -0.014 : 0.014));
}

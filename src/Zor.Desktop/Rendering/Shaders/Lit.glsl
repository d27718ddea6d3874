// Soft wrap lighting with a rim. Pixels are what a software rasteriser pays for, so light and fog are worked out at the
// vertices, and a pixel only adds what needs a sharp edge: the highlight, the pattern, the texture.
PASSED vec4 base;
#ifdef GLOSSY
PASSED vec4 glint;
#endif
#if defined(TEXTURED) || defined(PATTERN)
PASSED vec2 place;
#endif
#ifdef TEXTURED
PASSED vec3 pictureLight;
PASSED vec3 pictureGlow;
#endif
#ifdef PATTERN
PASSED vec3 patterned;
#endif
#ifdef DISSOLVING
PASSED vec4 crumb;
#endif

#ifdef VERTEX
uniform vec4 item[10];
#define TINT item[4]
#define EMISSION item[5].rgb
#define GLOSS item[5].a
#define OVERLAY item[6]
#define PATTERN_COLOR item[7]
#define UV_PLACEMENT item[8]
#define UNLIT item[9].x
#define FOG_SHARE item[9].y
#define DISSOLVE item[9].z
#define HANDEDNESS item[9].w

void main()
{
    vec3 x = item[0].xyz, y = item[1].xyz, z = item[2].xyz;
    vec3 point = mat3(x, y, z) * position + item[3].xyz;
    vec3 facing = normalize(mat3(cross(y, z), cross(z, x), cross(x, y)) * normal) * HANDEDNESS;
    float distance = length(EYE - point);
    vec3 toEye = (EYE - point) / distance;
#ifdef TWO_SIDED
    facing = dot(facing, toEye) < 0.0 ? -facing : facing;
#endif
    gl_Position = project(point);

    float selfLit = max(glossAndGlow.y, UNLIT);
    float sunny = smoothstep(-0.45, 0.95, dot(facing, SUN));
    // Shade deepens a surface's own hue, as light scattered in plastic does; merely darker, yellow would turn to mud.
    vec3 hue = color.rgb * TINT.rgb + 0.01;
    hue /= max(hue.r, max(hue.g, hue.b));
    vec3 shade = SHADE * (1.0 + 0.1 * facing.y) * mix(vec3(1.0), hue * hue * (1.5 - 0.5 * min(hue.r, min(hue.g, hue.b))), 0.45);
    vec3 light = mix(mix(shade, LIGHT, sunny), vec3(1.0), selfLit);
    // Floors are seen at a grazing angle all the time and would bleach under a rim.
    float edge = 1.0 - max(dot(facing, toEye), 0.0);
    float rim = edge * edge * edge * RIM.a * (1.0 - facing.y * facing.y) * (1.0 - selfLit) * (0.6 + sunny);
    float fog = fogAt(distance) * FOG_SHARE;
    vec3 glow = mix(RIM.rgb * rim + EMISSION + OVERLAY.rgb * OVERLAY.a * light, skyTowards(-toEye), fog);
    light *= (1.0 - fog) * (1.0 - OVERLAY.a) * TINT.rgb;
    base = vec4(color.rgb * light + glow, color.a * TINT.a);

#ifdef GLOSSY
    float gloss = min(GLOSS + glossAndGlow.x, 1.0);
    glint = vec4((facing - normalize(SUN + toEye)) * (1.6 + 2.6 * gloss), gloss * (0.3 + 0.5 * gloss) * (1.0 - fog) * (1.0 - UNLIT));
#endif
#if defined(TEXTURED) || defined(PATTERN)
    place = uv * UV_PLACEMENT.xy + UV_PLACEMENT.zw;
#endif
#ifdef TEXTURED
#ifdef DECAL
    pictureLight = light;
#else
    pictureLight = color.rgb * light;
#endif
    pictureGlow = glow;
#endif
#ifdef PATTERN
    patterned = mix(base.rgb, PATTERN_COLOR.rgb * light / max(TINT.rgb, 0.004) + glow, PATTERN_COLOR.a);
#endif
#ifdef DISSOLVING
    crumb = vec4(position * 11.0, DISSOLVE);
#endif
}
#else

#ifdef PATTERN
float zigzag(float t) { return abs(fract(t) - 0.5) * 2.0; }

// Half on and half off; it blurs over one pixel, and so fades to grey where it would shimmer.
float band(float t) { return clamp((zigzag(t) - 0.5) / (2.0 * fwidth(t) + 1e-4) + 0.5, 0.0, 1.0); }

float pattern()
{
#if PATTERN == 1
    return band(place.y);
#elif PATTERN == 2
    return band(place.x + place.y);
#elif PATTERN == 3
    return band(place.y - 0.5 * zigzag(place.x));
#elif PATTERN == 4
    float across = band(place.x + 0.25), along = band(place.y + 0.25);
    return across + along - 2.0 * across * along;
#elif PATTERN == 5
    vec2 cell = fract(vec2(place.x + place.y, place.x - place.y)) - 0.5;
    return clamp((0.26 - length(cell)) / (fwidth(place.x) + fwidth(place.y)) + 0.5, 0.0, 1.0);
#else
    float swell = zigzag(place.x);
    return band(place.y + 0.3 * swell * swell * (3.0 - 2.0 * swell));
#endif
}
#endif

void main()
{
    vec4 surface = vec4(base.rgb, 1.0);
#ifdef PATTERN
    surface.rgb = mix(base.rgb, patterned, pattern());
#endif
#ifdef TEXTURED
    vec4 texel = texture(picture, place);
    vec3 painted = texel.rgb * pictureLight + texel.a * pictureGlow;
#ifdef DECAL
    surface.rgb = surface.rgb * (1.0 - texel.a) + painted;
#else
    surface = vec4(painted, texel.a);
#endif
#endif
#ifdef GLOSSY
    float shine = max(1.0 - dot(glint.xyz, glint.xyz), 0.0);
    surface.rgb += shine * shine * glint.w * surface.a;
#endif
#ifdef DISSOLVING
    vec3 wave = sin(crumb.xyz + 1.3 * sin(crumb.yzx));
    float left = 0.55 + (wave.x + wave.y + wave.z) / 6.5 - 1.02 * crumb.w;
    if (left < 0.0) discard;
    surface.rgb = mix(vec3(1.0, 0.95, 0.6), surface.rgb, smoothstep(0.03, 0.08, left));
#endif
#ifdef BLENDED
    result = min(surface, 1.0) * base.a;
#ifdef ADDITIVE
    result.a = 0.0;
#endif
#else
    result = vec4(surface.rgb, 1.0);
#endif
}
#endif

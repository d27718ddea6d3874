// A texture over the whole picture: as it is, graded, or as the blurred glow of its bright parts.
uniform vec4 item[5];
#define UV_SCALE item[0].xy
#define TEXEL item[0].zw
#define FRINGE item[0].z
#define SCANLINES item[0].w
#define HUE_TURN item[1].x
#define SATURATION item[1].y
#define CONTRAST item[1].z
#define POSTER_STEPS item[1].w
#define HIGHLIGHTS item[2].rgb
#define SHADOWS item[3].rgb
#define VIGNETTE item[4]
PASSED vec2 place;

#ifdef VERTEX
void main()
{
    gl_Position = vec4(position.xy, 1.0, 1.0);
    place = 0.5 + 0.5 * position.xy * UV_SCALE;
}
#else
vec3 graded(vec3 shown)
{
    const vec3 grey = vec3(0.57735);
    shown = shown * cos(HUE_TURN) + cross(grey, shown) * sin(HUE_TURN) + grey * dot(grey, shown) * (1.0 - cos(HUE_TURN));
    shown = mix(vec3(dot(shown, vec3(0.299, 0.587, 0.114))), shown, SATURATION);
    shown = clamp((shown - 0.5) * CONTRAST + 0.5, 0.0, 1.0);
    if (POSTER_STEPS > 0.0) shown = floor(shown * POSTER_STEPS + 0.5) / POSTER_STEPS;
    return mix(mix(SHADOWS, HIGHLIGHTS, shown), VIGNETTE.rgb, VIGNETTE.a * smoothstep(0.3, 0.75, length(place - 0.5)));
}

void main()
{
#ifdef GLOW
    vec3 sum = vec3(0.0);
    for (int y = -2; y <= 2; y++)
        for (int x = -2; x <= 2; x++)
            sum += max(texture(picture, place + vec2(x, y) * TEXEL).rgb - 0.8, 0.0) * float((3 - abs(x)) * (3 - abs(y)));
    result = vec4(sum / 81.0 * 0.55, 0.0);
#else
    result = texture(picture, place);
#ifdef GRADED
    if (FRINGE > 0.0) result.rb = vec2(texture(picture, place + vec2(FRINGE, 0.0)).r, texture(picture, place - vec2(FRINGE, 0.0)).b);
    result.rgb *= 1.0 - SCANLINES * abs(2.0 * fract(place.y * 128.0) - 1.0);
    result.rgb = graded(result.rgb / max(result.a, 1e-3)) * result.a;
#endif
#endif
}
#endif

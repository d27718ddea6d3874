// Precedes every shader. A file holds both stages, and all colours that leave one are premultiplied.
uniform vec4 view[13];
uniform sampler2D picture;

#define EYE view[4].xyz
#define SECONDS view[4].w
#define SUN view[5].xyz
#define LIGHT view[6].rgb
#define SHADE view[7].rgb
#define RIM view[8]
#define ZENITH view[9].rgb
#define HORIZON view[10].rgb
#define NADIR view[11].rgb
#define FOG_START view[12].x
#define FOG_END view[12].y

#ifdef VERTEX
#define PASSED out
layout(location = 0) in vec3 position;
layout(location = 1) in vec3 normal;
layout(location = 2) in vec2 uv;
layout(location = 3) in vec4 color;
layout(location = 4) in vec2 glossAndGlow;

vec4 project(vec3 point) { return mat4(view[0], view[1], view[2], view[3]) * vec4(point, 1.0); }

vec3 skyTowards(vec3 direction)
{
    // The horizon lies a little low, because the race is seen from above.
    float height = direction.y + 0.13;
    return mix(height > 0.0 ? ZENITH : NADIR, HORIZON, 1.0 / (1.0 + 16.0 * height * height));
}

float fogAt(float distance) { return smoothstep(FOG_START, FOG_END, distance); }
#else
#define PASSED in
out vec4 result;
#endif
